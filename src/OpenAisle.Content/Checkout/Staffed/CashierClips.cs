using OpenAisle.Content.People.Movement;
using OpenAisle.Game.Staff;
using static OpenAisle.Content.People.Movement.Gaits;
using static OpenAisle.Content.People.Movement.Side;

namespace OpenAisle.Content.Checkout;

/// <summary>What the employee at a staffed checkout plays.</summary>
internal static class CashierClips
{
    private const string Idle = "Idle";
    private const float Taken = SideCashierNPC.Reaching, Released = Taken + SideCashierNPC.Holding;
    private const float NextItem = Released + SideCashierNPC.BetweenItems;

    private static readonly Vector3 OnCounter = new(-0.27f, 0.93f, 0.23f);

    public static AnimationSet Set => field ??= new AnimationSet(
        new ClipLayer(new(Idle, Clip.Loop(8).Sampled(Waiting)), new(SideCashierNPC.Scan, Scan, then: Idle))
        {
            Start = Idle,
            Smoothing = 0.04f,
        });

    private static Posture InBasket => Working(twist: -36, lean: 18, new(-0.22f, 1.02f, 0.44f));

    private static Posture OverBasket => Working(twist: -28, lean: 10, new(-0.14f, 1.12f, 0.38f));

    /// <summary>One quick sweep over the scanner, and back in time to be over the basket for the next item.</summary>
    private static Clip Scan => Clip.Once(NextItem + 0.6f)
        .Key(0, OverBasket)
        .Key(Taken, InBasket)
        .Key((Taken + Released) / 2, Working(twist: -8, lean: 12, new(0.08f, 1.08f, 0.42f)))
        .Key(Released, Working(twist: 14, lean: 16, new(0.38f, 1.02f, 0.44f)))
        .Key(Released + 0.22f, Working(twist: 18, lean: 18, new(0.5f, 1, 0.44f)))
        .Key(NextItem - 0.08f, OverBasket)
        .Key(NextItem + 0.05f, OverBasket)
        .Key(NextItem + 0.6f, Waiting(0));

    private static Posture Working(float twist, float lean, Vector3 wrist) =>
        new Posture(lean: lean, twist: twist).Head(12, turn: twist / 4)
            .Hand(Right, wrist, turnIn: 15).Hand(Left, OnCounter);

    /// <summary>Hands at the counter's edge, the weight going from leg to leg, and an eye on the shop.</summary>
    private static Pose Waiting(float phase) =>
        new Posture(new Vector3(0.02f * Wave(phase), -0.006f, 0), lean: 3 + Wave(2 * phase))
            .Head(-2, turn: 28 * Wave(phase), tilt: 3 * Wave(2 * phase))
            .Hand(Left, OnCounter).Hand(Right, OnCounter with { X = 0.22f });
}
