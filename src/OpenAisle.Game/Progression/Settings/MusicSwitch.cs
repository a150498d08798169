namespace OpenAisle.Game.Progression;

/// <summary>Turns the music off and on. The choice is not saved.</summary>
public sealed class MusicSwitch : Component
{
    /// <summary>The music is off.</summary>
    public bool status { get; set; }

    public Node music { get; set; } = null!;

    public void turn()
    {
        music.SetShown(status);
        status = !status;
    }
}
