namespace OpenAisle.Engine.Physics;

/// <summary>
/// The obstacles near the walker during one move, and the ways its capsule's middle can go among them.
/// </summary>
internal sealed class Surroundings
{
    /// <summary>A gap this narrow is contact.</summary>
    public const float Touching = 1e-4f;

    private const float NoLevel = float.NegativeInfinity;
    private const float LeastApproach = 1e-4f;
    private const float LeastMotion = 1e-5f;
    private const float WalkableSlope = 0.7f;
    private const float LeastOverhang = 0.3f;
    private const float Embedded = -2 * Volume.TouchDepth;
    private const float LongestEscape = 3;
    private const float EscapeStride = 0.02f;
    private const int EscapeDirections = 8;
    private const int MostSlides = 4;
    private const int MostAdvances = 16;

    private readonly List<Obstacle> obstacles = [];
    private Volume capsule;

    public void Gather(ColliderIndex colliders, Node walker, Volume shape, float reach)
    {
        capsule = shape;
        obstacles.Clear();
        var bounds = shape.Bounds.Grown(reach + Volume.TouchDepth);
        var room = new Vector3(LongestEscape, 0, LongestEscape);
        foreach (var proxy in colliders.Within(new Bounds(bounds.Min - room, bounds.Max + room)))
        {
            if (proxy.IsObstacle && !proxy.Collider.Node.IsWithin(walker))
                obstacles.Add(new Obstacle(proxy.Volume, proxy.Bounds));
        }
    }

    /// <summary>Moves until the first contact, if any, passing through boxes that end below a level.</summary>
    public bool Sweep(ref Vector3 place, Vector3 motion, out Gap contact, float stepLevel = NoLevel)
    {
        contact = default;
        var length = motion.Length();
        if (length < LeastMotion)
            return false;

        var (path, blocked) = (new Ray(place, motion / length), false);
        var swept = BoundsAt(place).Including(BoundsAt(place + motion)).Grown(Volume.TouchDepth);
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Bounds.Overlaps(swept) && !obstacle.IsBelow(stepLevel)
                && Meets(obstacle, path, length, out var distance, out var gap))
            {
                (length, contact, blocked) = (distance, gap, true);
            }
        }

        place = path.At(length);
        return blocked;
    }

    /// <summary>
    /// Goes up until something is overhead. A side that merely leans over the capsule does not hold it down, or there
    /// would be no jumping out from between two crooked stacks.
    /// </summary>
    public Vector3 Rise(Vector3 place, float height)
    {
        var path = new Ray(place, Vector3.UnitY);
        var swept = BoundsAt(place).Including(BoundsAt(path.At(height))).Grown(Volume.TouchDepth);
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Bounds.Overlaps(swept) && Meets(obstacle, path, height, out var distance, out var gap)
                && gap.Normal.Y < -LeastOverhang)
            {
                height = distance;
            }
        }

        return path.At(height);
    }

    /// <summary>Where a level move ends, having gone along the walls and up the ramps that it met.</summary>
    public Vector3 Slide(Vector3 place, Vector3 wish, float stepLevel = NoLevel)
    {
        var motion = wish;
        for (var i = 0; i < MostSlides && Vector3.Dot(motion, wish) > 0; i++)
        {
            var goal = place + motion;
            if (!Sweep(ref place, motion, out var contact, stepLevel))
                break;

            var rest = motion * (Vector3.Distance(place, goal) / motion.Length());
            var isRamp = contact.Normal.Y > WalkableSlope && contact.Point.Y < stepLevel;
            var normal = isRamp ? contact.Normal : Level(contact.Normal);
            motion = rest - normal * Vector3.Dot(rest, normal);
        }

        return place;
    }

    /// <summary>
    /// Goes a little way out of what overlaps the capsule: onto it if it is low, else by the shortest free way.
    /// </summary>
    public Vector3 Escape(Vector3 place, float allowance, float stepHeight)
    {
        var stepLevel = BoundsAt(place).Min.Y + stepHeight;
        var lift = 0f;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.IsBelow(stepLevel) && Embeds(obstacle, place, out var gap))
                lift = MathF.Max(lift, -gap.Width);
        }

        Sweep(ref place, Vector3.UnitY * MathF.Min(lift, allowance), out _, stepLevel);
        if (Deepest(place, stepLevel) is { } deepest)
            Sweep(ref place, Vector3.Zero.Toward(WayOut(place, deepest, stepLevel), allowance), out _, stepLevel);

        return place;
    }

    private static Vector3 Level(Vector3 direction) =>
        direction.Flat().Length() > LeastMotion ? Vector3.Normalize(direction.Flat()) : Vector3.UnitX;

    private Bounds BoundsAt(Vector3 place) => Bounds.Around(place, capsule.HalfSize * 2).Grown(capsule.Radius);

    private bool Embeds(in Obstacle obstacle, Vector3 place, out Gap gap)
    {
        gap = obstacle.Bounds.Overlaps(BoundsAt(place)) ? GapTo(obstacle, place) : default;
        return gap.Width < Embedded;
    }

    private Gap? Deepest(Vector3 place, float stepLevel)
    {
        Gap? deepest = null;
        foreach (var obstacle in obstacles)
        {
            if (!obstacle.IsBelow(stepLevel) && Embeds(obstacle, place, out var gap) && !(deepest?.Width <= gap.Width))
                deepest = gap;
        }

        return deepest;
    }

    private Vector3 WayOut(Vector3 place, Gap deepest, float stepLevel)
    {
        var (best, shortest) = (Vector3.Zero, LongestEscape);
        for (var i = 0; i < EscapeDirections; i++)
        {
            var direction = Vector3.Transform(Level(deepest.Normal), Rotations.Yaw(360f * i / EscapeDirections));
            var distance = -deepest.Width;
            while (distance < shortest && Deepest(place + direction * distance, stepLevel) is { } still)
                distance += MathF.Max(EscapeStride, -still.Width);

            var trial = place;
            if (distance < shortest && !Sweep(ref trial, direction * distance, out _, stepLevel))
                (best, shortest) = (direction * distance, distance);
        }

        return best;
    }

    // A person counts as a pillar, which offers nothing to climb or land on.
    private Gap GapTo(in Obstacle obstacle, Vector3 place)
    {
        var other = obstacle.Volume;
        return (capsule with { Center = other.IsCapsule ? place with { Y = other.Center.Y } : place }).GapTo(other);
    }

    // The gap to a convex shape never closes faster than it does now, so advancing by that rate cannot overshoot.
    private bool Meets(in Obstacle obstacle, Ray path, float length, out float distance, out Gap gap)
    {
        distance = 0;
        gap = GapTo(obstacle, path.Origin);

        // What holds the capsule's very axis must let it walk out in any direction, though not sink.
        if (gap.Width <= LeastMotion - capsule.Radius && gap.Normal.Y < WalkableSlope)
            return false;

        for (var i = 0; i < MostAdvances; i++)
        {
            var approach = -Vector3.Dot(gap.Normal, path.Direction);
            if (approach < LeastApproach)
                return false;
            if (gap.Width <= Touching)
                break;

            distance += gap.Width / approach;
            if (distance > length)
                return false;

            gap = GapTo(obstacle, path.At(distance));
        }

        return true;
    }

    private readonly record struct Obstacle(Volume Volume, Bounds Bounds)
    {
        public bool IsBelow(float level) => !Volume.IsCapsule && Bounds.Max.Y <= level;
    }
}
