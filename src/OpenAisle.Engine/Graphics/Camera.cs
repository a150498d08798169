namespace OpenAisle.Engine.Graphics;

/// <summary>Looks along its node's forward. Of those that are running, the last created is the one in use.</summary>
public sealed class Camera : Component
{
    public static Camera? InUse => Stage.Running<Camera>().Last;

    /// <summary>The vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 62;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 150;

    private float FocalLength => Stage.View.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The ray from the eye through a pixel of the screen.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var offset = pixel - Stage.View.Size / 2;
        var direction = Vector3.Normalize(new Vector3(offset.X, -offset.Y, FocalLength));
        return new Ray(Node.Position, Vector3.Transform(direction, Node.Rotation));
    }

    /// <summary>The pixel at which a point appears, which may be off the screen; none for a point behind the eye.</summary>
    public Vector2? PixelOf(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Inverse(Node.Rotation));
        return seen.Z > 0 ? Stage.View.Size / 2 + new Vector2(seen.X, -seen.Y) * (FocalLength / seen.Z) : null;
    }
}
