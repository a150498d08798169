/*
 * Tests boxes and upright capsules for overlap, for the gap between them and for where a ray
 * enters. Both are a box of half sizes with a radius around it; a capsule's box is shrunk to its
 * core line. The work is done in one volume's own frame, where its box lies square to the axes.
 * Overlaps goes by GapTo as soon as either volume is a capsule, and by BoxOverlaps for two boxes.
 */
namespace OpenAisle.Engine.Physics;

/// <summary>A collider's shape in the world: a box, or an upright line with a radius around it, a capsule.</summary>
internal readonly record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    /// <summary>Shapes that reach no deeper than this into each other only touch.</summary>
    public const float TouchDepth = 0.001f;

    private const float Negligible = 1e-5f;
    private const int Bisections = 20;

    public bool IsCapsule => Radius > 0;

    /// <summary>Scaled down to a line or a point.</summary>
    public bool IsEmpty => !IsCapsule && (HalfSize * new Vector3(HalfSize.Y, HalfSize.Z, HalfSize.X)).Length() < 1e-9f;

    public Bounds Bounds
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            turn.Translation = Center;
            return new Bounds(-HalfSize, HalfSize).Transformed(turn).Grown(Radius);
        }
    }

    public static Volume Box(Vector3 center, Vector3 size, Quaternion rotation) => new(center, rotation, size / 2, 0);

    public static Volume Capsule(Vector3 center, float radius, float height)
    {
        // A radius over half the height is cut to it, which leaves a sphere. Height 2 and radius
        // 0.5 give a core line that reaches 0.5 up and down.
        radius = MathF.Min(radius, height / 2);
        return new Volume(center, Quaternion.Identity, new Vector3(0, height / 2 - radius, 0), radius);
    }

    public bool Overlaps(in Volume other)
    {
        if (IsCapsule)
            return GapTo(other).Width < -TouchDepth;

        return other.IsCapsule ? other.Overlaps(this) : BoxOverlaps(other);
    }

    /// <summary>The gap between this volume, which must be a capsule, and another.</summary>
    public Gap GapTo(in Volume other)
    {
        var along = other.ToLocalDirection(Vector3.UnitY);
        var core = other.NearestOnLine(other.ToLocalDirection(Center - other.Center), along, HalfSize.Y);
        var nearest = Vector3.Clamp(core, -other.HalfSize, other.HalfSize);
        var distance = Vector3.Distance(core, nearest);
        // With the core inside the box there is no direction to divide out, so the nearest face
        // gives it. The width then stays near minus the two radii, however deep the core lies.
        var normal = distance > Negligible ? (core - nearest) / distance : other.NearestFace(core);
        return new Gap(
            distance - Radius - other.Radius,
            Vector3.Transform(normal, other.Rotation),
            other.Center + Vector3.Transform(nearest + normal * other.Radius, other.Rotation));
    }

    /// <summary>Where a ray enters. A ray that starts inside misses.</summary>
    public bool Intersects(Ray ray, out float distance, out Vector3 normal)
    {
        // Turning keeps lengths, so the distance counts in lengths of the ray's direction. Both
        // results mean something only when true is returned.
        var local = new Ray(ToLocalDirection(ray.Origin - Center), ToLocalDirection(ray.Direction));
        distance = IsCapsule ? EnterCapsule(local, out normal) : EnterBox(local, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return distance >= 0 && float.IsFinite(distance);
    }

    private static Vector3 Axis(int index, float length = 1) => Vector3.Zero.WithElement(index, length);

    /// <summary>How far along a direction of any length a sphere round the origin is entered, or infinity.</summary>
    private static float EnterSphere(Vector3 from, Vector3 direction, float radius)
    {
        // From (-3, 0, 0) along (2, 0, 0) with radius 1, closest is 1.5 and spare is 1, so entry
        // is at 1.5 - 0.5 = 1. A zero direction gives NaN, which fails the last test and counts as
        // a miss.
        var speed = direction.LengthSquared();
        var closest = -Vector3.Dot(from, direction) / speed;
        var spare = radius * radius - (from + direction * closest).LengthSquared();
        return spare >= 0 ? closest - MathF.Sqrt(spare / speed) : float.PositiveInfinity;
    }

    /// <summary>
    /// Turns but does not shift, so a point needs Center taken off first.
    /// </summary>
    private Vector3 ToLocalDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    private Vector3 Outside(Vector3 point) => point - Vector3.Clamp(point, -HalfSize, HalfSize);

    // The distance to a box falls and then rises along a line, so bisection on its slope finds the least.
    private Vector3 NearestOnLine(Vector3 middle, Vector3 along, float reach)
    {
        // A line upright in this frame can have a whole stretch equally near the box; this picks
        // the point closest to mid-height.
        if (along.Y > 1 - 1e-6f)
            return middle + along * Math.Clamp(-middle.Y, -reach, reach);

        var (low, high) = (-reach, reach);
        for (var i = 0; i < Bisections; i++)
        {
            var half = (low + high) / 2;
            (low, high) = Vector3.Dot(Outside(middle + along * half), along) < 0 ? (half, high) : (low, half);
        }

        return middle + along * high;
    }

    private Vector3 NearestFace(Vector3 inside)
    {
        // With half sizes (1, 1, 1), the point (0.2, -0.9, 0) has depths (0.8, 0.1, 1) and gets
        // (0, -1, 0). CopySign gives 1 at zero too, so the normal is never zero.
        var depth = HalfSize - Vector3.Abs(inside);
        var axis = depth.X <= MathF.Min(depth.Y, depth.Z) ? 0 : depth.Y <= depth.Z ? 1 : 2;
        return Axis(axis, MathF.CopySign(1, inside[axis]));
    }

    private float EnterBox(Ray ray, out Vector3 normal)
    {
        // The ray is inside once it has passed the near face on each axis, so the latest entry
        // counts, unless it has left on another axis before that.
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        normal = default;
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, speed) = (ray.Origin[axis], ray.Direction[axis]);
            if (speed == 0)
            {
                if (MathF.Abs(from) > HalfSize[axis])
                    return float.PositiveInfinity;
                continue;
            }

            var farFace = MathF.CopySign(HalfSize[axis], speed);
            leave = MathF.Min(leave, (farFace - from) / speed);
            if ((-farFace - from) / speed is var near && near > enter)
                (enter, normal) = (near, Axis(axis, -MathF.Sign(speed)));
        }

        return enter <= leave ? enter : float.PositiveInfinity;
    }

    private float EnterCapsule(Ray ray, out Vector3 normal)
    {
        var distance = EnterSphere(ray.Origin.Flat(), ray.Direction.Flat(), Radius);
        // Negated so that NaN goes on to the caps too: a level ray that misses the side has
        // infinity times 0 in its height.
        if (!(MathF.Abs(ray.At(distance).Y) <= HalfSize.Y))
        {
            distance = MathF.Min(
                EnterSphere(ray.Origin - HalfSize, ray.Direction, Radius),
                EnterSphere(ray.Origin + HalfSize, ray.Direction, Radius));
        }

        normal = Outside(ray.At(distance)) / Radius;
        return distance;
    }

    // Two boxes are apart exactly when their shadows are apart on a face's axis or on one across two edges.
    private bool BoxOverlaps(in Volume other)
    {
        var offset = ToLocalDirection(other.Center - Center);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation) * other.Rotation);
        // Copied to locals because a local function in a struct can use neither its instance
        // members nor an "in" parameter.
        var (half, otherHalf) = (HalfSize, other.HalfSize);
        var intoOther = Matrix4x4.Transpose(turn);
        for (var i = 0; i < 3; i++)
        {
            var edge = turn.GetRow(i).AsVector3();
            if (Separates(Axis(i)) || Separates(edge))
                return false;

            for (var j = 0; j < 3; j++)
            {
                var across = Vector3.Cross(edge, Axis(j));
                // Edges that are nearly parallel give a product too short to normalize, and the
                // face axes cover that case.
                if (across.LengthSquared() > Negligible && Separates(Vector3.Normalize(across)))
                    return false;
            }
        }

        return true;

        // The axis must have length 1 for TouchDepth to be a distance. Cubes of half size 0.5 with
        // centres 0.9995 apart along an axis only touch, since 1.0005 >= 1.
        bool Separates(Vector3 axis) => MathF.Abs(Vector3.Dot(offset, axis)) + TouchDepth
            >= Vector3.Dot(half, Vector3.Abs(axis))
                + Vector3.Dot(otherHalf, Vector3.Abs(Vector3.TransformNormal(axis, intoOther)));
    }
}
