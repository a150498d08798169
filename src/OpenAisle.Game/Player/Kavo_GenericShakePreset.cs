namespace OpenAisle.Game.Player;

/// <summary>One way for the camera to shake. Amounts are metres and degrees, speeds radians a second.</summary>
[Shared]
public sealed record Kavo_GenericShakePreset(
    string s_Name,
    Vector3 v3_PosAmount,
    Vector3 v3_PosSpeed,
    Vector3 v3_RotAmount,
    Vector3 v3_RotSpeed,
    float f_ShakeTime,
    float f_ApplyDistance);
