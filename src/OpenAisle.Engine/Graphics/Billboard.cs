namespace OpenAisle.Engine.Graphics;

/// <summary>Turns its node as the camera is turned, so that a flat surface on it is always seen square on.</summary>
public sealed class Billboard : Animated
{
    /// <summary>Turns about the vertical axis only.</summary>
    public bool StaysUpright { get; set; }

    protected internal override void Advance(float seconds)
    {
        if (Camera.InUse?.Node is { } eye)
            Node.Rotation = StaysUpright ? Rotations.Yaw(Rotations.YawOf(eye.Forward)) : eye.Rotation;
    }
}
