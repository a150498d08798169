namespace OpenAisle.Content.Scenes;

/// <summary>Where something stands, and the yaw of the way that it faces.</summary>
public readonly record struct Place(Vector3 Position, float Yaw)
{
    public Quaternion Rotation => Rotations.Yaw(Yaw);
}
