namespace OpenAisle.Engine.Navigation;

/// <summary>Navigation is flat: its points are a world position's X and Z.</summary>
internal static class Ground
{
    public static Vector2 OnGround(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);

    /// <summary>The vector with length 1, or zero when it has no length to speak of.</summary>
    public static Vector2 Direction(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The vector turned by a quarter turn to the right, seen from above.</summary>
    public static Vector2 Right(this Vector2 vector) => new(vector.Y, -vector.X);
}
