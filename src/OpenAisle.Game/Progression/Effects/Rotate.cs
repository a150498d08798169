namespace OpenAisle.Game.Progression;

/// <summary>Spins its node about its own up axis, except while the game is paused.</summary>
public sealed class Rotate : Component
{
    /// <summary>In degrees a frame.</summary>
    public float speedRotate { get; init; } = 3;

    public bool rotate { get; set; }

    public void SetRotate(bool rotate) => this.rotate = rotate;

    protected override void OnFrame()
    {
        if (rotate && Stage.Clock.Scale != 0)
            Node.Spin(speedRotate);
    }
}
