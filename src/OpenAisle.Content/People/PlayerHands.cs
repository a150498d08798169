/*
 * Hangs the carried box's hands and the eraser beneath the camera, and registers them with the hub
 * for the game's rules to use. Install needs the player that PlayerRig builds, because it finds
 * the hands' node through the player controller's animator. That animator already plays ToolSway,
 * which moves a joint by name, and Install adds the joint of that name. Movements that could clash
 * are kept on nested nodes, so that they add up.
 */
using OpenAisle.Content.Goods;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.People;

/// <summary>What the player sees of themselves: two hands on a carried box, or one round the eraser.</summary>
public static class PlayerHands
{
    private const string ToolJoint = "Tool";
    private const string Rub = "Rub";
    /// <summary>
    /// Names both the event in the rubbing clip and the node that holds the particles.
    /// </summary>
    private const string Crumbs = "Crumbs";

    private static readonly Vector3 BoxFoot = new(0, -0.6f, 1.16f);
    private static readonly Vector3 BoxTilt = new(-13, 0, 0);
    /// <summary>
    /// The box is held with its X along the view, so half its Z gives the distance to each side.
    /// The wrist stays 0.09 behind the near edge, which puts the knuckles, 0.1 ahead of it, just
    /// past the corner.
    /// </summary>
    private static readonly Vector3 RightWrist = new(Sizes.Box.Z / 2 + 0.035f, 0.215f, -Sizes.Box.X / 2 - 0.09f);
    private static readonly Vector3 EraserWrist = new(0.39f, -0.27f, 0.55f);

    private static readonly AnimationSet CarrySway = Swaying(Clip.Self, seconds: 0.95f, reach: 0.014f);

    /// <summary>
    /// Two downward strokes, lowest at 0.22 and 0.42 seconds, with the crumbs let go during the
    /// first. The last keys return to zero, so the eraser ends where it began.
    /// </summary>
    private static readonly AnimationSet Rubbing = new(new ClipState(Rub, Clip.Once(0.7f)
        .Move(Clip.Self, (0, 0, 0, 0), (0.12f, -0.2f, 0.1f, 0.14f), (0.22f, -0.34f, 0.07f, 0.16f),
            (0.32f, -0.18f, 0.09f, 0.16f), (0.42f, -0.34f, 0.06f, 0.16f), (0.7f, 0, 0, 0))
        .Turn(Clip.Self, (0, 0, 0, 0), (0.12f, 28, 0, -10), (0.22f, 28, 0, 14), (0.32f, 28, 0, -10),
            (0.42f, 28, 0, 14), (0.7f, 0, 0, 0))
        .Event(0.16f, Crumbs)));

    /// <summary>For the mover, which sets its pace and its weight.</summary>
    public static AnimationSet ToolSway { get; } = Swaying(ToolJoint, seconds: 1.4f, reach: 0.009f);

    public static void Install(StoreSet set)
    {
        var hands = set.Hub.playerController.handAnimator.Node.With(new Foreground());
        AddCarrying(hands, set.Hub);
        // The handler has to be in the hub before the next line adds the eraser to it.
        set.Hub.inventoryHandler = hands.Add(new InventoryHandler());
        set.Hub.inventoryHandler.inventoryClasses.Add(Eraser(hands.AddChild(ToolJoint)));
    }

    private static void AddCarrying(Node hands, GlobalVariables hub)
    {
        var lift = hands.AddChild("Lift");
        var carry = lift.AddChild("Carry", BoxFoot);
        carry.LocalEuler = BoxTilt;
        hub.BoxHandAnimator = carry.Add(new Animator(CarrySway));
        carry.Add(new AnimateMovement { lerpSpeed = 6 });

        // The anchor undoes the offset and the scale that a box takes beneath it.
        hub.boxSnap = carry.AddChild("Box anchor", -BoxDataHolder.snapPos / BoxDataHolder.snapScale);
        // A box at snapPos, scaled by snapScale, thus ends at the origin of Carry in its own size.
        // With an offset of 0.2 and a scale of 0.5, the anchor lies at -0.4 with a scale of 2, and
        // -0.4 + 2 * 0.2 = 0.
        hub.boxSnap.LocalScale = Vector3.One / BoxDataHolder.snapScale;
        lift.Add(new CarryingHands
        {
            Left = carry.AddModel("Left hand", HandModels.Left, RightWrist with { X = -RightWrist.X }).Hide(),
            Right = carry.AddModel("Right hand", HandModels.Right, RightWrist).Hide(),
        });
    }

    private static InventoryClass Eraser(Node tool)
    {
        // RaisedIntoView overwrites this node's position whenever it is shown and leaves it at
        // zero, so the eraser's own offset and its rubbing belong on the child.
        var held = tool.AddChild("Held eraser").Hide().With(new RaisedIntoView());
        var eraser = held.AddModel("Eraser", HandModels.WithEraser, EraserWrist);
        eraser.LocalEuler = new Vector3(-8, 22, 14);
        eraser.AddChild(Crumbs, new Vector3(-0.045f, 0.17f, 0.14f)).Add(new Particles
        {
            Count = 36,
            Speed = 0.8f,
            Gravity = 1.4f,
            StartSize = 0.03f,
            EndSize = 0.012f,
            StartColor = Palette.Pink,
            EndColor = Palette.White.WithAlpha(0.2f),
        });
        var animator = eraser.Add(new Animator(Rubbing)).On(Crumbs, eraser.Add(new EraserAction()).ShootParticle);
        return new InventoryClass(InventoryHandler.Eraser, animator, Rub, held);
    }

    /// <summary>A figure of eight, one for every two steps, on layer 1.</summary>
    private static AnimationSet Swaying(string joint, float seconds, float reach)
    {
        const string Walk = "Walk";
        // In a quarter of the loop the joint goes from one side to the bottom. It crosses once
        // each way but dips twice, at the first and third quarters.
        var step = seconds / 4;
        var sway = Clip.Loop(seconds)
            .Move(joint, (0, -reach, 0, 0), (step, 0, -reach, 0), (2 * step, reach, 0, 0), (3 * step, 0, -reach, 0))
            .Turn(joint, (0, 0, 0, 0.8f), (2 * step, 0, 0, -0.8f));
        // The sway starts with no weight, so nothing shows until the weight of layer 1 is raised.
        return new AnimationSet(
            new ClipLayer(), new ClipLayer(new ClipState(Walk, sway)) { Start = Walk, Weight = 0, Smoothing = 0.2f });
    }
}
