/*
 * Puts a crate into the yard, for developers only, that can be set off by key or by click. The
 * crate exists twice: as one whole model, and as a hidden explosion made of loose planks with
 * bodies and particle clouds. PlankPoses supplies both, so the loose planks lie exactly where the
 * whole crate has its own. Install links the crate, prompt, explosion and camera through
 * Kavo_Explosive, which receives the click as well.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Game.Player;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Fixtures;

/// <summary>A red crate in the yard with which a developer tries out the camera's shake.</summary>
public static class ExplosiveCrate
{
    private const float Side = 0.8f, Half = Side / 2;
    private const float Thickness = 0.04f;
    private const int PlanksASide = 4;
    /// <summary>
    /// One wall's thickness is left for the lid: four planks of 0.19 reach up to 0.76, and the lid
    /// fills the rest to 0.8.
    /// </summary>
    private const float PlankWidth = (Side - Thickness) / PlanksASide;

    private static readonly Localized SetOff = new("Set off", "Detonar", "تفجير", "Ledakkan", "Взорвать");
    /// <summary>
    /// Shorter than the side by a thickness at each end, so that planks of neighbouring walls do
    /// not overlap at the corners. The 0.012 is the gap between rows.
    /// </summary>
    private static readonly Vector3 PlankSize = new(Side - 2 * Thickness, PlankWidth - 0.012f, Thickness);

    private static readonly Model Plank = Model.Of(model =>
    {
        model.Box(Vector3.Zero, PlankSize, Finish.Wood(Palette.Red), 0.006f);
        model.Mirrored(() => model.Disc(new(Half - 0.1f, 0, Thickness / 2 + 0.002f), 0.011f, Palette.Ink, 5));
    });

    private static readonly Model Whole = Model.Of(Woodwork);

    public static void Install(StoreSet set)
    {
        // Comes first, so that other players get no crate, prompt or collider.
        if (!set.Developer)
            return;

        var crate = set.AddAt("Explosive crate", Plan.ExplosiveCrate).AddModel(Whole);
        crate.Add(new BoxCollider(new Vector3(Side)) { Center = Vector3.UnitY * Half });
        crate.Add(new SoftShadow(new Vector2(Side)));
        var (prompt, setOff) = AddPrompt(crate);
        var explosive = crate.Add(new Kavo_Explosive
        {
            t_CameraController = set.Eyes,
            go_Interact = prompt,
            go_Explosion = AddExplosion(crate),
        });

        // A finger has no key to press, so the prompt itself sets the crate off.
        setOff.OnClick(explosive.PVO_Interacted);
    }

    /// <summary>The middle and the Euler angles of each plank: four walls, then the lid.</summary>
    private static IEnumerable<(Vector3 Position, Vector3 Euler)> PlankPoses()
    {
        // How far a plank's middle is from the crate's axis, 0.38, which puts its outer face flush
        // with the side at 0.4.
        const float Outward = Half - Thickness / 2;
        for (var row = 0; row < PlanksASide; row++)
        {
            var along = (row + 0.5f) * PlankWidth;
            // The same plank is turned about the crate's upright axis, once for each wall.
            for (var yaw = 0; yaw < 360; yaw += 90)
                yield return (Vector3.Transform(new Vector3(0, along, Outward), Rotations.Yaw(yaw)), new(0, yaw, 0));

            // Turning by -90 about X makes the plank's nailed face look up. Taking Outward from
            // along centres the lid's rows: 0.095 to 0.665 become -0.285 to 0.285. With the walls
            // that makes 20 planks in all.
            yield return (new(0, Half + Outward, along - Outward), new(-90, 0, 0));
        }
    }

    private static void Woodwork(ModelBuilder model)
    {
        const float Post = 0.08f, Corner = Half - Post / 2 + 0.01f;
        // A dark core that reaches halfway into the planks, so that the gaps between them look
        // deep and nobody sees through the crate.
        model.Box(Vector3.UnitY * Half, new Vector3(Side - Thickness), Palette.Ink);
        foreach (var (position, euler) in PlankPoses())
        {
            using (model.At(position, euler))
                model.Add(Plank);
        }

        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = model.At(Vector3.Zero, yaw);
            // The posts stand out 0.01 beyond the planks and cover the open corners.
            model.Block(new(Corner, 0, Corner), new(Post, Side + 0.01f, Post), Palette.Charcoal, 0.01f);
            WarningSign(model, new Vector3(0, Half, Half + 0.004f));
        }
    }

    private static void WarningSign(ModelBuilder model, Vector3 middle)
    {
        // The sign's layers lie 0.003 apart, since surfaces in one plane would flicker.
        var layer = Vector3.UnitZ * 0.003f;
        model.Polygon(middle, Triangle(0.26f), Palette.Ink).Polygon(middle + layer, Triangle(0.215f), Palette.Yellow);
        model.Panel(middle + 2 * layer + Vector3.UnitY * 0.045f, new(0.034f, 0.13f), Palette.Ink);
        model.Disc(middle + 2 * layer - Vector3.UnitY * 0.06f, 0.021f, Palette.Ink, 8);

        // The size is the distance from the middle to each corner: 0.26 gives a base at -0.13 and
        // a tip at 0.26, with equal sides.
        static Vector2[] Triangle(float size) =>
            [new(-0.866f * size, -size / 2), new(0.866f * size, -size / 2), new(0, size)];
    }

    private static (Node Prompt, Button SetOff) AddPrompt(Node crate)
    {
        var prompt = crate.AddChild("Prompt", Vector3.UnitY * (Side + 0.3f)).Hide().With(new Kavo_CrateUI());
        prompt.Add(Canvas.InWorld(150, 44, 0.005f)).Glow = 1;
        var pill = prompt.Box("Pill", Theme.Glass, Theme.Round).AsRow(gap: Theme.SmallGap, along: Alignment.Center);
        // Takes the key from Kavo_Explosive itself, so the prompt can't name a different one.
        pill.KeyCap(Kavo_Explosive.SetOffKey);
        pill.Caption(SetOff, Theme.Strong, Theme.White);
        return (prompt, pill.Add(new Button()));
    }

    /// <summary>
    /// Stays hidden until it is set off. Each plank is a node of its own with a collider and a
    /// body, so that it can fly off separately.
    /// </summary>
    private static Node AddExplosion(Node crate)
    {
        var explosion = crate.AddChild("Explosion").Hide();
        explosion.Add(new Destruction { minForce = 450, maxForce = 800, radius = 4 });
        foreach (var (position, euler) in PlankPoses())
        {
            var plank = explosion.AddModel("Plank", Plank, position);
            (plank.LocalEuler, plank.Layer) = (euler, LayerMask.UnseenLayer);
            plank.With(new BoxCollider(PlankSize)).Add(new Body { Mass = 2 });
        }

        AddCloud(explosion, "Dust", Palette.Stone.WithAlpha(0.7f), Palette.Stone, life: 2, speed: 1.1f, size: 1.3f);
        AddCloud(explosion, "Flash", Palette.Yellow, Palette.Orange, life: 0.45f, speed: 4, size: 1);
        return explosion;
    }

    /// <summary>
    /// A cloud grows from half its size to the full one and fades to nothing. The flash is over
    /// after 0.45 seconds, while the dust hangs for 2.
    /// </summary>
    private static void AddCloud(
        Node explosion, string name, Color from, Color to, float life, float speed, float size) =>
        explosion.AddChild(name, Vector3.UnitY * Half).Add(new Particles
        {
            PlaysOnShow = true,
            Life = life,
            Speed = speed,
            Gravity = -0.6f,
            StartSize = size / 2,
            EndSize = size,
            StartColor = from,
            EndColor = to.WithAlpha(0),
        });
}
