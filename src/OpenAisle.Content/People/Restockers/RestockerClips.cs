using OpenAisle.Content.People.Bodies;
using OpenAisle.Content.People.Movement;
using OpenAisle.Game.Staff;
using static OpenAisle.Content.People.Movement.Side;

namespace OpenAisle.Content.People;

/// <summary>All that a restocker plays.</summary>
internal static class RestockerClips
{
    /// <summary>Straightens the stoop, for a box that is not on the floor.</summary>
    public const int ReachingLayer = 1;

    /// <summary>How long it takes to stand up with a box.</summary>
    public const float RisingSeconds = 0.6f;

    /// <summary>When it begins to, so that it is upright by the time it has to set off.</summary>
    public const float Gripped = StockerAI.LiftSeconds - RisingSeconds;

    private const string Movement = "Movement";

    private static readonly string[] UpperBody =
        [Joints.Chest, Joints.Head, Left.Shoulder, Left.Elbow, Right.Shoulder, Right.Elbow];

    public static AnimationSet Set => field ??= new AnimationSet(
        new ClipLayer(Gaits.Blend(Movement, StockerAI.SpeedFloat), new(StockerAI.PickBox, PickBox, then: Movement))
        {
            Start = Movement,
            Smoothing = 0.12f,
        },
        Overlay("Reaching", Reaching, joints: null, smoothing: 0.45f),
        Overlay("Carrying", Carrying, UpperBody, smoothing: 0.08f));

    private static Posture Carrying => Gripping(new Posture().Head(3), height: 0.98f, ahead: 0.29f);

    private static Posture Reaching =>
        Gripping(new Posture(new Vector3(0, 0, 0.03f), lean: 9).Head(-10), height: 1.3f, ahead: 0.5f);

    /// <summary>A look at the box, down to it, a better grip, and up with it.</summary>
    private static Clip PickBox => Clip.Once(Gripped + RisingSeconds)
        .Key(0, new Posture())
        .Key(0.3f, new Posture(lean: 8).Head(26))
        .Key(0.5f, Stoop(0.3f))
        .Key(0.68f, Stoop(0.65f))
        .Key(0.95f, Stoop(1))
        .Key(1.18f, Stoop(0.94f))
        .Key(Gripped, Stoop(1))
        .Key(Gripped + 0.35f * RisingSeconds, Stoop(0.65f))
        .Key(Gripped + 0.6f * RisingSeconds, Stoop(0.3f))
        .Key(Gripped + RisingSeconds, Carrying);

    private static Posture Stoop(float depth) => Gripping(
        new Posture(new Vector3(0, -0.47f, -0.08f) * depth, lean: 58 * depth).Head(14 - 36 * depth)
            .Foot(Left, 0, apart: 0.07f * depth).Foot(Right, 0, apart: 0.07f * depth),
        height: float.Lerp(0.95f, 0.27f, depth), ahead: float.Lerp(0.25f, 0.47f, depth));

    /// <summary>With a hand at each end of a box.</summary>
    private static Posture Gripping(Posture posture, float height, float ahead)
    {
        var apart = Goods.Sizes.Box.Z / 2 + 0.02f;
        return posture.Hand(Left, new(-apart, height, ahead)).Hand(Right, new(apart, height, ahead));
    }

    private static ClipLayer Overlay(string name, Pose pose, string[]? joints, float smoothing) =>
        new(new ClipState(name, Clip.Holding(pose))) { Start = name, Mask = joints, Weight = 0, Smoothing = smoothing };
}
