using OpenAisle.Content.Modelling;
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Scenes;

/// <summary>The dumpster in the yard, with its lids and the volumes that work it.</summary>
internal static class Dumpster
{
    private const float OpenAngle = -96;

    /// <summary>The part of the rubbish that takes a box. A box at its edge still clears the wall behind.</summary>
    private static readonly Vector3 Target = new(1.6f, 0.02f, 0.86f);

    // The lids open for a player who stands at the dumpster on any of its open sides.
    private static readonly Vector3 Approach = new(5.2f, 2, 3.6f);

    public static void Install(StoreSet set)
    {
        var dumpster = set.AddAt("Dumpster", Plan.Dumpster).AddModel(DumpsterModel.Body);
        set.Hub.dumpsterWaypoint = dumpster.AddChild("Staff stand here", new Vector3(0, 0, 1.1f));

        // It is solid only up to the rubbish, so that its rim never blocks the crosshair or the drop preview.
        var bulk = new Vector3(DumpsterModel.Width, DumpsterModel.RubbishLevel - Target.Y, DumpsterModel.Depth);
        dumpster.With(new BoxCollider(bulk) { Center = Vector3.UnitY * bulk.Y / 2 })
            .With(new Obstacle { Size = bulk })
            .With(new SoftShadow(new Vector2(bulk.X, bulk.Z)) { Softness = 0.25f });

        var rubbish = dumpster.AddChild("Rubbish", Vector3.UnitY * (bulk.Y + Target.Y / 2));
        rubbish.With(new BoxCollider(Target)).Layer = InteractionLayer.OtherSurface;

        // Aimed at anywhere, up to the lids, the dumpster offers its opening. The box goes down on the rubbish.
        var shell = new Vector3(DumpsterModel.Width + 0.08f, DumpsterModel.Rim + 0.06f, DumpsterModel.Depth + 0.08f);
        var opening = rubbish.AddChild("Opening", Vector3.UnitY * Target.Y / 2);
        var aim = dumpster.AddChild("Aim", Vector3.UnitY * shell.Y / 2).With(new BoxCollider(shell) { Solid = false });
        (aim.Tag, aim.Layer) = (Tags.BoxShelfGhost, InteractionLayer.OtherSurface);
        aim.Add(new DropOpening { Opening = opening });
        AddVolume(dumpster, "Inside", new(0, DumpsterModel.RubbishLevel + 0.25f, 0), Target with { Y = 0.5f })
            .Add(new BoxDestroyer());
        AddVolume(dumpster, "Approach", new(0, 1, (Approach.Z - bulk.Z) / 2), Approach).Add(new TrashEnter
        {
            lid01 = AddLid(dumpster, side: 1, TrashEnter.OpenFirst, TrashEnter.CloseFirst, seconds: 0.5f),
            lid02 = AddLid(dumpster, side: -1, TrashEnter.OpenSecond, TrashEnter.CloseSecond, seconds: 0.62f),
        });
    }

    // The tag keeps the drop preview from taking the volume for something in its way.
    private static Node AddVolume(Node dumpster, string name, Vector3 center, Vector3 size)
    {
        var volume = dumpster.AddChild(name, center).With(new BoxCollider(size) { IsTrigger = true });
        volume.Tag = Tags.BoxShelfGhost;
        return volume;
    }

    private static Animator AddLid(Node dumpster, int side, string open, string close, float seconds)
    {
        var hinge = new Vector3(side * DumpsterModel.Width / 4, DumpsterModel.Rim + 0.02f, -DumpsterModel.Depth / 2);
        var opening = Clip.Once(seconds).Turn(
            Clip.Self, (0, 0, 0, 0), (seconds * 0.7f, OpenAngle, 0, 0), (seconds * 0.85f, OpenAngle + 5, 0, 0),
            (seconds, OpenAngle, 0, 0));
        var closing = Clip.Once(seconds).Turn(
            Clip.Self, (0, OpenAngle, 0, 0), (seconds * 0.7f, 0, 0, 0), (seconds * 0.85f, -5, 0, 0), (seconds, 0, 0, 0));

        // Smoothing keeps a lid from jumping when the player turns back while it is still moving.
        var movements = new ClipLayer(new ClipState(open, opening), new ClipState(close, closing)) { Smoothing = 0.15f };
        return dumpster.AddModel("Lid", DumpsterModel.Lid, hinge).Add(new Animator(new AnimationSet(movements)));
    }
}
