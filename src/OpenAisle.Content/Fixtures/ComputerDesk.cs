/*
 * Builds the shop computer's desk as one shared model and installs it as something the player can
 * use. Install ties an InteractObject to the hub's computer screen and adds the colliders, the
 * navigation obstacle and the shadow. The model is made of the desk, then of the things on it,
 * which are placed in a frame whose zero height is the desktop. The monitor's picture is painted
 * once into a texture and does not follow the real ordering page.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Checkout;
using SkiaSharp;

namespace OpenAisle.Content.Fixtures;

/// <summary>The desk with the shop computer. Aiming at any of it is enough.</summary>
internal static class ComputerDesk
{
    private const float PlainerFrom = 6;

    private const float TopThickness = 0.045f;
    private const float ScreenTilt = -6;
    /// <summary>
    /// 384 by 216 has the same 16:9 shape as ScreenSize, so the picture is not stretched. Change
    /// both together.
    /// </summary>
    private const int ScreenWidth = 384, ScreenHeight = 216;

    private static readonly Vector3 Size = new(1.7f, 0.78f, 0.72f);
    private static readonly Vector2 ScreenSize = new(0.72f, 0.405f);

    /// <summary>The room that the things on the desk take.</summary>
    private static readonly Vector3 Clutter = new(1.5f, 0.6f, 0.36f);

    private static readonly Model Shape = Model.Of(model =>
    {
        Desk(model);
        // Stays in force to the end of the lambda, so everything below gives its height from the
        // desktop. Desk must therefore come before it.
        using var onTop = model.At(Vector3.UnitY * Size.Y);
        Monitor(model);
        KeyboardAndMouse(model);
        Mug(model, new Vector3(0.5f, 0, 0.1f));
        Papers(model, new Vector3(-0.64f, 0, 0.14f));
        using var small = model.Scaled(new Vector3(0.66f, 0, -0.16f), 0.75f);
        Plants.Fern(model, default, Palette.Terracotta);
    }, PlainerFrom);

    public static void Install(StoreSet set)
    {
        var computer = new InteractObject { Computer = true, targetTurnOn = set.Hub.ComputerUI };
        var desk = set.AddAt("Computer", Plan.ComputerDesk).AddModel(Shape)
            .WorkedBy(computer, new BoxCollider(Size) { Center = Vector3.UnitY * Size.Y / 2 });
        // Covers the monitor and what stands beside it, from 0.78 to 1.38 m up, so that aiming
        // above the desktop also counts. It ends at Z = 0.06, behind the keyboard.
        desk.Add(new BoxCollider(Clutter) { Center = new Vector3(0, Size.Y + Clutter.Y / 2, -0.12f) });
        desk.Add(new Obstacle { Size = Size });
        desk.Add(new SoftShadow(new Vector2(Size.X, Size.Z)) { Strength = 0.3f });
    }

    private static void Desk(ModelBuilder model)
    {
        // The height left below the top, 0.735, which the drawer cabinet and the legs fill
        // exactly.
        var under = Size.Y - TopThickness;
        var top = Size with { Y = TopThickness };
        model.Box(new(0, under + TopThickness / 2, 0), top, Finish.Wood(Palette.Wood), 0.012f)
            .Block(new(-0.58f, 0, -0.02f), new(0.44f, under, 0.62f), Palette.White, 0.01f)
            .Box(new(0.2f, 0.52f, -0.3f), new(1.14f, 0.36f, 0.02f), Palette.White);
        for (var drawer = 0; drawer < 3; drawer++)
        {
            // Drawers are 0.205 high at a pitch of 0.225, which leaves gaps of 0.02. They stand
            // out 0.017 from the cabinet's front at 0.29.
            var front = new Vector3(-0.58f, 0.15f + 0.225f * drawer, 0.297f);
            model.Box(front, new(0.4f, 0.205f, 0.02f), Palette.Teal, 0.006f)
                .Box(front + new Vector3(0, 0.04f, 0.02f), new(0.14f, 0.016f, 0.02f), Finish.Metal(Palette.Steel));
        }

        // Legs are needed only at the right end; the drawer cabinet carries the left.
        foreach (var z in new[] { -0.3f, 0.29f })
            model.Block(new(0.78f, 0, z), new(0.045f, under, 0.045f), Finish.Metal(Palette.Slate));

        // The lamp lies 0.002 in front of the case, whose face is at Z = 0.17, so that the
        // surfaces do not flicker.
        model.Block(new(0.56f, 0, -0.04f), new(0.2f, 0.42f, 0.42f), Palette.Charcoal, 0.012f)
            .Disc(new(0.56f, 0.34f, 0.172f), 0.014f, Finish.Glowing(Palette.Mint), 8);
    }

    private static void Monitor(ModelBuilder model)
    {
        var casing = Finish.Gloss(Palette.Charcoal);
        model.Block(new(0, 0, -0.16f), new(0.26f, 0.016f, 0.18f), Finish.Metal(Palette.Steel), 0.006f)
            .Block(new(0, 0, -0.2f), new(0.06f, 0.3f, 0.025f), Finish.Metal(Palette.Steel));

        var picture = new Atlas(512, 256).Add(ScreenWidth, ScreenHeight, PaintScreen);
        // The picture fills only part of the 512 by 256 atlas, so Region limits the panel to that
        // part.
        var lit = new Finish(new Material { Texture = picture.Texture, Glow = 1 }, Color.White) { Region = picture.Uv };
        using var tilted = model.At(new Vector3(0, 0.35f, -0.17f), new Vector3(ScreenTilt, 0, 0));
        // The casing's face is at 0.015, the picture at 0.017 and the yellow note at 0.02. Each
        // lies just in front of the last, and all tilt together.
        model.Box(default, new Vector3(ScreenSize + new Vector2(0.04f), 0.03f), casing, 0.008f)
            .Panel(new(0, 0, 0.017f), ScreenSize, lit)
            .Panel(new(-0.35f, -0.21f, 0.02f), new(0.065f), Palette.Yellow);
    }

    /// <summary>The ordering page, as it looks from across the shop.</summary>
    private static void PaintScreen(SKCanvas canvas)
    {
        // One entry for each card and each button in the left column. The layout has room for
        // these six: a seventh card would start at Y = 213, almost at the bottom edge of 216.
        Color[] goods = [Palette.Yellow, Palette.Red, Palette.Blue, Palette.Leaf, Palette.Orange, Palette.Plum];
        canvas.Fill(Palette.Cream).Box(0, 0, ScreenWidth, 36, Palette.Teal)
            .Shape("M12 8H34V14H42L47 20V26H12Z", Palette.White).Disc(20, 27, 4, Palette.White)
            .Disc(39, 27, 4, Palette.White).Box(56, 13, 84, 10, Palette.White, 5)
            .Box(6, 42, 56, 168, Palette.DeepTeal, 6).Box(298, 42, 80, 168, Palette.Stone, 6)
            .Box(304, 48, 68, 18, Palette.DeepTeal, 5).Box(304, 182, 68, 22, Palette.Orange, 5);
        for (var i = 0; i < goods.Length; i++)
        {
            // Two cards to a row: i = 3 gives column 1 and row 1, so x = 183 and y = 99. The
            // whole-number division picks the row.
            var (x, y) = (68 + 115 * (i % 2), 42 + 57 * (i / 2));
            // The first button is orange, as if its page were the one open.
            canvas.Box(11, 48 + 24 * i, 46, 18, i == 0 ? Palette.Orange : Palette.Teal, 4)
                .Box(x, y, 109, 53, Palette.White, 6).Box(x + 8, y + 8, 26, 37, goods[i], 4)
                .Box(x + 42, y + 9, 52, 6, Palette.Slate, 3).Box(x + 42, y + 20, 38, 4, Palette.Stone, 2)
                .Box(x + 42, y + 33, 60, 13, Palette.Teal, 4);
        }
    }

    private static void KeyboardAndMouse(ModelBuilder model)
    {
        const float Pitch = 0.034f;
        model.Block(new(-0.05f, 0, 0.16f), new(0.78f, 0.004f, 0.28f), Palette.DeepTeal)
            .Block(new(0.04f, 0, 0.16f), new(0.45f, 0.02f, 0.16f), Palette.Stone, 0.005f)
            .Ellipsoid(new(-0.31f, 0.01f, 0.17f), new(0.032f, 0.026f, 0.052f), Finish.Gloss(Palette.White), 8)
            .Panel(new(0.04f, 0.022f, 0.211f), new(0.22f, 0.027f), Palette.Orange, Faces.Top);
        for (var key = 0; key < 36; key++)
        {
            // Twelve keys to a row, with 5.5 centring them on the keyboard. Key 13 is in column 1
            // of row 1, at X = -0.113 and Z = 0.143. The orange bar at 0.211 is where a fourth row
            // would lie.
            var center = new Vector3(0.04f + Pitch * (key % 12 - 5.5f), 0.022f, 0.109f + Pitch * (key / 12));
            model.Panel(center, new(0.027f), Palette.White, Faces.Top);
        }
    }

    private static void Mug(ModelBuilder model, Vector3 foot)
    {
        var glaze = Finish.Gloss(Palette.Orange);
        // Both ends lie at 0.04, inside the mug's radius of 0.045, so no open tube end shows.
        Vector3[] handle =
            [new(0.04f, 0.08f, 0), new(0.078f, 0.074f, 0), new(0.078f, 0.034f, 0), new(0.04f, 0.024f, 0)];
        using var there = model.At(foot);
        model.Cylinder(default, 0.045f, 0.1f, glaze)
            .Cylinder(Vector3.UnitY * 0.1f, 0.037f, 0.002f, Palette.DarkWood.Darker(0.5f))
            .Tube(handle, 0.008f, glaze, 4);
    }

    private static void Papers(ModelBuilder model, Vector3 foot)
    {
        // The braces end the 12 degree turn before the binders, which stand straight.
        using (model.At(foot, 12))
        {
            model.Block(default, new(0.2f, 0.014f, 0.27f), Palette.White)
                .Beam(new(-0.04f, 0.02f, 0.08f), new(0.05f, 0.02f, -0.06f), new(0.01f), Palette.Red);
        }

        Color[] binders = [Palette.Navy, Palette.Orange, Palette.Teal];
        for (var i = 0; i < binders.Length; i++)
        {
            // A pitch of 0.068 leaves 0.006 between binders, and the row begins 0.1 left of the
            // papers.
            var binder = foot + new Vector3(0.068f * i - 0.1f, 0, -0.35f);
            model.Block(binder, new(0.062f, 0.3f, 0.24f), binders[i])
                .Panel(binder + new Vector3(0, 0.2f, 0.122f), new(0.038f, 0.11f), Palette.White);
        }
    }
}
