namespace OpenAisle.Engine.Navigation;

/// <summary>A way of giving way: a turn off the route, to the right in radians, at a share of the speed.</summary>
internal readonly record struct Sidestep(float Angle, float Pace)
{
    private const float LookAheadSeconds = 1.8f;
    private const float PersonalSpace = 0.1f;
    private const float ShortestStep = 0.3f;
    private const float WallProbe = 0.45f;

    // What each is worth against losing all of one's speed.
    private const float BumpCost = 2.5f;
    private const float ChangeOfMindCost = 0.6f;
    private const float SwerveCost = 0.8f;
    private const float KeepRightBonus = 0.2f;

    private static readonly Sidestep[] Choices =
    [
        new(0, 1),
        new(0, 0.5f),
        new(0, 0),
        .. from angle in new[] { 0.12f, 0.25f, 0.45f, 0.7f, 1, 1.35f }
           from side in new[] { 1, -1 }
           from pace in new[] { 1, 0.5f }
           select new Sidestep(angle * side, pace),
    ];

    private readonly Vector2 turn = new(MathF.Cos(Angle), MathF.Sin(Angle));

    public static Sidestep None => Choices[0];

    /// <summary>The choice that best keeps to the wished velocity and clear of the others.</summary>
    public static Sidestep Choose(FloorGrid grid, in Situation situation, ReadOnlySpan<Presence> others)
    {
        var (self, wish) = (situation.Self, situation.Wish);
        var speed = wish.Length();
        if (others.IsEmpty || speed < 0.01f || Bumps(situation, wish, speed, others) == 0)
            return None;

        var probe = wish * (WallProbe / speed);
        var leastClearance = Math.Min(situation.LeastClearance, grid.ClearanceAt(self.Position + probe));
        var (best, lowest) = (None, float.MaxValue);
        foreach (var choice in Choices)
        {
            var velocity = choice.Turn(wish) * choice.Pace;
            var cost = Vector2.Distance(velocity, wish) / speed
                + ChangeOfMindCost * Vector2.Distance(velocity, self.Velocity) / speed
                + (SwerveCost * choice.Angle - KeepRightBonus) * choice.Angle * choice.Pace;
            if (cost >= lowest || grid.ClearanceAt(self.Position + choice.Turn(probe)) < leastClearance - 0.01f)
                continue;

            cost += BumpCost * Bumps(situation, velocity, speed, others);
            if (cost < lowest)
                (best, lowest) = (choice, cost);
        }

        return best;
    }

    public Vector2 Turn(Vector2 vector) => vector * turn.X + vector.Right() * turn.Y;

    /// <summary>How deep and how soon a velocity would run into the others.</summary>
    private static float Bumps(in Situation situation, Vector2 velocity, float speed, ReadOnlySpan<Presence> others)
    {
        var latest = Math.Min(LookAheadSeconds, Vector2.Distance(situation.Self.Position, situation.Goal) / speed);
        var soonest = Math.Min(latest, ShortestStep / Math.Max(speed, 1));
        var sum = 0f;
        foreach (var other in others)
        {
            var (offset, closing) = (other.Position - situation.Self.Position, velocity - other.Velocity);
            var time = Math.Clamp(Vector2.Dot(offset, closing) / (closing.LengthSquared() + 1e-6f), soonest, latest);

            // There is no keeping further from someone than they stand from the goal.
            var apart = (situation.Self.Radius + other.Radius + PersonalSpace) * situation.Courtesy;
            var closest = (offset - closing * time).Length();
            var overlap = Math.Min(apart, Vector2.Distance(other.Position, situation.Goal)) - closest;
            if (overlap > 0)
                sum += overlap / apart / (time + ShortestStep);
        }

        return sum;
    }

    /// <summary>The courtesy, from 0 to 1, is the share of the usual distance that the walker still keeps.</summary>
    internal readonly record struct Situation(
        Presence Self, Vector2 Wish, Vector2 Goal, float Courtesy, float LeastClearance);
}
