using OpenAisle.Content.People.Bodies;
using OpenAisle.Content.People.Movement;
using OpenAisle.Game.Customers;
using static OpenAisle.Content.People.Movement.Gaits;
using static OpenAisle.Content.People.Movement.Side;

namespace OpenAisle.Content.People;

/// <summary>All that a customer plays. Each gesture that has an end goes back to walking by itself.</summary>
public static class CustomerClips
{
    /// <summary>Above the rules' two layers: the arm with the basket, and legs that walk on regardless.</summary>
    public const int BasketLayer = 2, LegsLayer = 3;

    private const string Carrying = "Carrying", BasketArm = "BasketArm", Legs = "Legs";

    /// <summary>Seconds for which the rules leave an item in the hand, once it is taken.</summary>
    private const float InHand = 1;

    private static readonly string[] LeftArm = [Left.Shoulder, Left.Elbow];

    private static readonly string[] LowerBody =
        [Joints.Hips, Left.Hip, Left.Knee, Left.Foot, Right.Hip, Right.Knee, Right.Foot];

    public static AnimationSet Set => field ??= new AnimationSet(
        new ClipLayer(
            Blend(CustomerStates.Movement, CustomerStates.Speed),
            new(CustomerStates.HipWait, Waiting(Right)),
            new(CustomerStates.HipWaitNoMirror, Waiting(Left)),
            Gesture(CustomerStates.LowPick, LowPick),
            Gesture(CustomerStates.MiddlePick, Pick(Reaching, reached: 0.2f, taken: 0.2f)),
            Gesture(CustomerStates.HighPick, Pick(Stretching, reached: 0.26f, taken: 0.4f)),
            Gesture(CustomerStates.Welcome, Welcome),
            new(CustomerStates.HoldCard, Offering),
            Gesture(CustomerStates.Bye, Bye))
        {
            Start = CustomerStates.Movement,
            Smoothing = 0.12f,
        },
        Overlay(new(Carrying, Clip.Holding(new Posture().Arm(Left, -3, outward: 13, bend: 22))), LeftArm),
        Overlay(new(BasketArm, Clip.Holding(HoldingBasket)), LeftArm),
        Overlay(Blend(Legs, CustomerStates.Speed), LowerBody, smoothing: 0.1f));

    private static Posture HoldingBasket => new Posture().Arm(Left, -8, outward: 20, bend: 62);

    private static Posture Crouching => new Posture(new Vector3(0, -0.4f, -0.08f), lean: 40, twist: -12)
        .Foot(Right, 0, roll: 24, apart: 0.04f).Foot(Left, 0, apart: 0.04f)
        .Head(-14, turn: 10).Hand(Right, new(0.14f, 0.42f, 0.58f)).Hand(Left, new(-0.4f, 0.56f, 0.22f));

    private static Posture HalfCrouching => new Posture(new Vector3(0, -0.17f, -0.06f), lean: 22, twist: -6)
        .Head(0, turn: 10).Hand(Right, new(0.15f, 0.75f, 0.44f)).Hand(Left, new(-0.35f, 0.76f, 0.23f));

    /// <summary>Knees and hips do not move in proportion, so without the poses half way the feet would sink.</summary>
    private static Clip LowPick =>
        Pick(Crouching, reached: 0.3f, taken: 0.5f).Key(0.16f, HalfCrouching).Key(0.82f, HalfCrouching);

    private static Posture Reaching => new Posture(new Vector3(0, -0.025f, -0.03f), lean: 17, twist: -16)
        .Head(-3, turn: 14).Hand(Right, new(0.14f, 1, 0.56f)).Hand(Left, new(-0.36f, 0.92f, 0.14f));

    private static Posture Stretching => new Posture(new Vector3(0, 0.04f, 0.05f), lean: 3, twist: -16, tilt: 5)
        .Foot(Left, 0, roll: 22).Foot(Right, 0, roll: 22)
        .Head(-16, turn: 14).Hand(Right, new(0.17f, 1.53f, 0.5f)).Hand(Left, new(-0.36f, 0.98f, 0.12f));

    private static Posture Inspecting => new Posture(lean: 2)
        .Head(18, turn: 10, tilt: -6).Hand(Right, new(0.15f, 1.08f, 0.33f), turnIn: 15)
        .Hand(Left, new(-0.3f, 0.95f, 0.25f));

    private static Posture Stowing => new Posture(lean: 9, twist: -22)
        .Head(24, turn: -6).Hand(Right, new(-0.08f, 0.98f, 0.36f), turnIn: 25).Hand(Left, new(-0.24f, 0.96f, 0.32f));

    private static Clip Welcome => Clip.Once(1.5f)
        .Key(0, new Posture())
        .Key(0.35f, Greeting(0).Head(-4, tilt: 5))
        .Key(0.6f, Greeting(16).Head(13, tilt: 3))
        .Key(0.9f, Greeting(0).Head(-2, tilt: 4))
        .Key(1.5f, new Posture());

    private static Clip Bye => Clip.Once(1.3f)
        .Key(0, Greeting(0).Head(8))
        .Key(0.25f, Greeting(-18).Head(0, tilt: 7))
        .Key(0.45f, Greeting(24).Head(0, tilt: 7))
        .Key(0.65f, Greeting(-18).Head(0, tilt: 7))
        .Key(0.85f, Greeting(24).Head(0, tilt: 5))
        .Key(1.3f, new Posture());

    /// <summary>The hand keeps nearly still, because the cashier has to hit what it holds.</summary>
    private static Clip Offering => Clip.Loop(3.5f).Sampled(phase =>
        new Posture(lean: 7 + Wave(phase), twist: -12)
            .Head(-4 - Wave(phase), turn: 11, tilt: 3 * Wave(phase + 0.25f))
            .Hand(Right, new(0.2f, 1.17f + 0.004f * Wave(phase), 0.52f)));

    private static Posture Greeting(float wave) => new Posture(tilt: 2)
        .Arm(Right, forward: 68, outward: 12, bend: 98, turnIn: -22 - wave).Wrist(Right, 70);

    /// <summary>A hand on the hip, the weight on that leg, and the eyes wandering over the shop.</summary>
    private static Clip Waiting(Side side) => Clip.Loop(6).Sampled(phase =>
        new Posture(new Vector3(side.Sign * 0.04f, -0.008f, 0), lean: 2 + Wave(2 * phase), tilt: side.Sign * 4)
            .Foot(side.Other, 0.06f, roll: -12 * Math.Max(0, Wave(6 * phase)), apart: 0.03f)
            .Head(0, turn: 24 * Wave(phase), tilt: -side.Sign * 5)
            .Arm(side, forward: -48, outward: 0, bend: 95, turnIn: 68));

    /// <summary>Out to the shelf, a look at the label, and over the basket just as the item drops in.</summary>
    private static ClipBuilder Pick(Pose atShelf, float reached, float taken) => Clip.Once(taken + InHand + 0.5f)
        .Key(0, HoldingBasket.Hand(Right, new(0.2f, 1, 0.3f)))
        .Key(reached, atShelf)
        .Key(reached + 0.27f, atShelf)
        .Key(taken + InHand - 0.4f, Inspecting)
        .Key(taken + InHand - 0.02f, Stowing)
        .Key(taken + InHand + 0.1f, Stowing)
        .Key(taken + InHand + 0.5f, HoldingBasket);

    private static ClipState Gesture(string name, Clip clip) => new(name, clip, then: CustomerStates.Movement);

    private static ClipLayer Overlay(ClipState state, string[] joints, float smoothing = 0.2f) =>
        new(state) { Start = state.Name, Mask = joints, Weight = 0, Smoothing = smoothing };
}
