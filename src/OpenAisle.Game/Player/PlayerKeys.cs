namespace OpenAisle.Game.Player;

/// <summary>The virtual keys of the on-screen controls.</summary>
public static class PlayerKeys
{
    public const int Run = 304;
    public const int Jump = 32;
    public const string Stand = "Stand";
    public const string Crouch = "Crouch";
    public const string Prone = "Prone";
}
