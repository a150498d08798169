namespace OpenAisle.Game.Player;

/// <summary>One way for the head to bob. Amounts are metres and degrees, speeds radians a second.</summary>
[Shared]
public sealed record Kavo_BobPresets(
    string s_Name,
    Kavo_BobController.BobStyle m_BobStyle,
    Vector3 v3_PosAmount,
    Vector3 v3_PosSpeed,
    Vector3 v3_RotAmount,
    Vector3 v3_RotSpeed,
    float f_PosSmooth,
    float f_RotSmooth);
