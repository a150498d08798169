namespace OpenAisle.Engine.Graphics;

/// <summary>Draws a line around the opaque meshes on and beneath its node.</summary>
public sealed class Outline : Component
{
    public OutlineProfile Profile { get; set; } = OutlineProfile.Plain;

    public bool IsOn { get; set; }

    /// <summary>Switched on, or lit by an <see cref="OutlineOnHover"/>.</summary>
    public bool IsLit => IsRunning && (IsOn || IsHovered);

    internal bool IsHovered { get; set; }
}
