namespace OpenAisle.Engine.Maths;

/// <summary>Rotations in degrees. X is right, Y up and Z forward; Euler angles turn about Z, then X, then Y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>A turn to the right about the vertical axis.</summary>
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The yaw that faces along a direction, whatever its slope.</summary>
    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The downward tilt that faces along a direction.</summary>
    public static float PitchOf(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat().Length()));

    /// <summary>The upright rotation whose forward is the direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0);

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float TurnBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>The rotation's Euler angles, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);

        // Looking straight up or down, yaw and roll are the same turn: the yaw takes all of it.
        var vertical = forward.Flat().LengthSquared() < 1e-8f;
        var yaw = vertical ? YawOf(right) - 90 : YawOf(forward);
        var roll = vertical ? 0 : float.RadiansToDegrees(MathF.Atan2(right.Y, up.Y));
        return new Vector3(Wrap(PitchOf(forward)), Wrap(yaw), Wrap(roll));
    }

    private static float Wrap(float degrees) => (degrees % 360 + 360) % 360;
}
