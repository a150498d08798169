/*
 * Makes four looping clips from formulas of the phase and blends them by speed. For each phase a
 * Posture is built with its hips and chest, then Stride places the feet, and head and arms are
 * laid on top. Stroll and Walk share OnFoot and differ in stride and vigor, while Idle and Jog
 * have formulas of their own.
 */
using OpenAisle.Content.People.Bodies;

namespace OpenAisle.Content.People.Movement;

/// <summary>Standing, walking and jogging, for anyone built on the <see cref="Skeleton"/>.</summary>
public static class Gaits
{
    /// <summary>
    /// Serves both as the stride's speed and as the clip's point in the blend, so that at this
    /// speed the feet keep pace with the ground.
    /// </summary>
    public const float WalkingSpeed = 1.5f;
    public const float JoggingSpeed = 5;

    /// <summary>
    /// The strides must stay above the clips: static fields are set in the order of the text, and
    /// the clips read their strides at once.
    /// </summary>
    private static readonly Stride Strolling = new(0.4f, Seconds: 1, Grounded: 0.58f, Lift: 0.03f, PushOff: 12);
    private static readonly Stride Walking = new(WalkingSpeed, 0.76f, Grounded: 0.5f, Lift: 0.035f, PushOff: 32);
    /// <summary>
    /// Each foot is down for a quarter of the cycle, half a cycle apart, so the jogger is off the
    /// ground for half of it.
    /// </summary>
    private static readonly Stride Jogging = new(JoggingSpeed, 0.54f, Grounded: 0.25f, Lift: 0.2f, PushOff: 50);

    private static readonly Clip Idle = Clip.Loop(7).Sampled(phase =>
    {
        // Whole multiples of the phase make the loop close without a jump: one sway in 7 seconds,
        // and a breath every 3.5.
        var (sway, breath) = (Wave(phase), Wave(2 * phase));
        return new Posture(new Vector3(0.014f * sway, -0.002f, 0), lean: 1.3f * breath, tilt: 1.2f * sway)
            .Head(-1.5f * breath, turn: 13 * MathF.Pow(Wave(phase + 0.15f), 3))
            .Arm(Side.Left, 1.5f * breath, outward: 4 - breath)
            .Arm(Side.Right, 1.5f * breath, outward: 4 - breath);
    });

    private static readonly Clip Stroll = OnFoot(Strolling, vigor: 0.3f);
    private static readonly Clip Walk = OnFoot(Walking, vigor: 1);

    private static readonly Clip Jog = Clip.Loop(Jogging.Seconds).Sampled(phase =>
    {
        // At phase 0 the left foot strikes and swing is about 0.88, so the left arm is back at -42
        // degrees and the right one forward at 32.
        var swing = Wave(phase + 0.33f);
        var hips = new Vector3(0, -0.04f - 0.03f * Wave(2 * phase + 0.05f), 0);
        return Jogging.Step(new Posture(hips, lean: 13, twist: -10 * swing), phase)
            .Head(-10, turn: 8 * swing)
            .Arm(Side.Left, -5 - 42 * swing, outward: 9, bend: 85 - 12 * swing)
            .Arm(Side.Right, -5 + 42 * swing, outward: 9, bend: 85 + 12 * swing);
    });

    /// <summary>A state that blends them by one of the animator's floats: the speed over the ground.</summary>
    public static ClipState Blend(string name, string speed) =>
        new(name, speed, (0, Idle), (Strolling.Speed, Stroll), (WalkingSpeed, Walk), (JoggingSpeed, Jog));

    /// <summary>A sine wave that repeats with each whole number.</summary>
    internal static float Wave(float phase) => MathF.Sin(MathF.Tau * phase);

    private static Clip OnFoot(Stride stride, float vigor) => Clip.Loop(stride.Seconds).Sampled(phase =>
    {
        var (swing, sway) = (vigor * Wave(phase + 0.25f), Wave(phase));
        // The hips are lowest as a heel strikes and highest midway between: at full vigor -0.041
        // at phase 0 and -0.001 at 0.25. Sideways they move over the standing foot, to the left
        // while the left one is down.
        var hips = new Vector3(-0.014f * sway, -vigor * (0.021f + 0.02f * Wave(2 * phase + 0.25f)), 0);
        return stride.Step(new Posture(hips, lean: 4 * vigor, twist: -6 * swing, tilt: -1.5f * sway), phase)
            .Head(-3 * vigor, turn: 5 * swing, tilt: sway)
            .Arm(Side.Left, -25 * swing, outward: 5, bend: 10 + 14 * vigor - 13 * swing)
            .Arm(Side.Right, 25 * swing, outward: 5, bend: 10 + 14 * vigor + 13 * swing);
    });
}
