/*
 * Models the vending machine at one of two levels of detail. Build makes the red shell with an
 * opening for the window, lines the recess behind it, fills four rows with goods and then adds the
 * raised fittings. Nearly everything is placed from the Body and Window bounds, with the floor at
 * height zero and the front toward positive Z. VendingMachine builds both levels and also takes
 * its collider, obstacle and shadow from Body.
 */
using OpenAisle.Content.Furniture.Shelving;
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Furniture.Vending;

/// <summary>A red cabinet under a lit sign: snacks and drinks behind glass, with controls and a flap.</summary>
internal static class VendingCabinet
{
    private const float HalfWidth = 0.48f, Height = 2, Back = -0.46f, Front = 0.32f;
    private const float PlinthTop = 0.08f;
    private const float DoorDepth = 0.2f;
    /// <summary>
    /// Lifts a picture just off the surface behind it; in the same plane the two would flicker.
    /// </summary>
    private const float Proud = 0.004f;
    /// <summary>
    /// Snack rows are counted from the top, so rows 2 and 3 hold bags and rows 0 and 1 hold drinks.
    /// </summary>
    private const int Rows = 4, Columns = 4, SnackRows = 2;

    /// <summary>
    /// Lies right of the middle: the strip of front left of it runs from -0.48 to -0.22, and the
    /// controls and coin return are centred on that strip at -0.35.
    /// </summary>
    private static readonly Bounds Window = new(new(-0.22f, 0.56f, Front - DoorDepth), new(0.42f, 1.68f, Front));

    public static Bounds Body { get; } = new(new(-HalfWidth, 0, Back), new(HalfWidth, Height, Front));

    private static Finish Enamel => Finish.Gloss(Palette.Red);

    public static Model Build(bool near) => Model.Of(model =>
    {
        Shell(model);
        Showcase(model);
        for (var row = 0; row < Rows; row++)
            Row(model, row, near);

        Fittings(model, near);
    });

    private static void Shell(ModelBuilder model)
    {
        var (low, high) = (Window.Min, Window.Max);
        // The plinth is 0.06 smaller than the body in width and depth, so it stands back 0.03 on
        // each side.
        model.Block(Body.Center with { Y = 0 }, Body.Size with { Y = PlinthTop } - new Vector3(0.06f, 0, 0.06f),
            Finish.Gloss(Palette.Ink));
        // The box goes without its front, which would cover the window. Four strips close the
        // front instead: below the window, above it, left and right.
        model.Box(Body with { Min = Body.Min with { Y = PlinthTop } }, Enamel, 0, ~Faces.Front);
        Face(-HalfWidth, PlinthTop, HalfWidth, low.Y);
        Face(-HalfWidth, high.Y, HalfWidth, Height);
        Face(-HalfWidth, low.Y, low.X, high.Y);
        Face(high.X, low.Y, HalfWidth, high.Y);

        var (middle, poster) = (Body.Center with { Y = 1.1f }, new Vector2(0.62f, 1.55f));
        model.Panel(middle with { X = -HalfWidth - Proud }, poster, VendingArt.Poster, Faces.Left);
        model.Panel(middle with { X = HalfWidth + Proud }, poster, VendingArt.Poster, Faces.Right);

        void Face(float left, float bottom, float right, float top) =>
            model.Box(new Bounds(new(left, bottom, low.Z), new(right, top, Front)), Enamel, 0, Faces.Front);
    }

    private static void Showcase(ModelBuilder model)
    {
        var (middle, size, lining) = (Window.Center, Window.Size, VendingArt.Lit(Palette.Ice));
        model.Panel(middle with { Z = Window.Min.Z }, new(size.X, size.Y), VendingArt.Lit(Palette.Navy));
        // The side walls face into the recess, so the left one shows its right face and the other
        // way round. The recess needs no floor, as the lowest tray covers it.
        model.Panel(middle with { X = Window.Min.X }, new(size.Z, size.Y), lining, Faces.Right);
        model.Panel(middle with { X = Window.Max.X }, new(size.Z, size.Y), lining, Faces.Left);
        model.Panel(middle with { Y = Window.Max.Y }, new(size.X, size.Z), VendingArt.Lit(Palette.White), Faces.Bottom);
        model.Panel(middle with { Z = Front }, new(size.X, size.Y), Cabinets.Pane);
    }

    private static void Row(ModelBuilder model, int row, bool near)
    {
        const float Tray = 0.04f;
        var (middle, size) = (Window.Center, Window.Size);
        // Rows are 1.12 / 4 = 0.28 apart, so the trays lie at 0.60, 0.88, 1.16 and 1.44. With a
        // tray edge of 0.04, goods have 0.24 of headroom; a bottle with its cap takes 0.212.
        var surface = Window.Min.Y + row * size.Y / Rows + Tray;
        model.Panel(middle with { Y = surface }, new(size.X, size.Z), VendingArt.Lit(Palette.Slate), Faces.Top);
        // The edge hangs down from the tray's surface and stays just behind the glass.
        model.Panel(new(middle.X, surface - Tray / 2, Front - Proud), new(size.X, Tray), VendingArt.TrayEdge);
        for (var column = 0; column < Columns; column++)
        {
            // Goods stand in the middle of their column: 0.16 wide each, the columns centre on
            // -0.14, 0.02, 0.18 and 0.34.
            var foot = new Vector3(Window.Min.X + (column + 0.5f) * size.X / Columns, surface, middle.Z + 0.02f);
            var flavor = row * Columns + column;
            // Bags keep their shape at both levels of detail and only lose their sides. Drinks
            // become one flat upright picture from afar, and near by they are bottles in the
            // lowest row and cans in the next.
            if (row >= Rows - SnackRows)
                Bag(model, foot, VendingArt.Snack(flavor), near);
            else if (!near)
                model.Panel(foot + new Vector3(0, 0.09f, 0), new(0.09f, 0.18f), VendingArt.Drink(flavor));
            else if (row == 0)
                Bottle(model, foot, VendingArt.Drink(flavor));
            else
                Can(model, foot, VendingArt.Drink(flavor));
        }
    }

    private static void Bag(ModelBuilder model, Vector3 foot, Finish print, bool near)
    {
        var size = new Vector3(0.13f, 0.19f, 0.035f);
        // The lean applies to what is modelled until the method returns. Within it the foot is the
        // origin, so the box is centred half its height up.
        using var leaning = model.At(foot, new Vector3(-8, 0, 0));
        model.Box(new(0, size.Y / 2, 0), size, print, 0, near ? Faces.Front | Faces.Left | Faces.Right : Faces.Front);
    }

    private static void Can(ModelBuilder model, Vector3 foot, Finish label)
    {
        const float Radius = 0.047f, Tall = 0.155f;
        // Profile points are radius and height. The label goes round twice, so that a whole one
        // shows from more directions.
        model.Lathe(foot, [new(Radius, 0), new(Radius, Tall)], label, sides: 8, wraps: 2);
        model.Lathe(foot, [new(Radius, Tall), new(0, Tall + 0.008f)], VendingArt.Lit(Palette.Steel), sides: 8);
    }

    private static void Bottle(ModelBuilder model, Vector3 foot, Finish label)
    {
        // The label covers the straight part up to the shoulder; above it the bottle narrows to
        // the neck, where the cap is as wide as the neck.
        const float Radius = 0.042f, Shoulder = 0.13f, Neck = 0.016f, Cap = 0.19f;
        model.Lathe(foot, [new(Radius, 0), new(Radius, Shoulder)], label, sides: 6, wraps: 2);
        model.Lathe(foot, [new(Radius, Shoulder), new(Neck, Cap)], VendingArt.Lit(Palette.Ice), sides: 6);
        model.Block(foot + new Vector3(0, Cap, 0), new(2 * Neck, 0.022f, 2 * Neck), VendingArt.Lit(Palette.Red));
    }

    /// <summary>
    /// These stand out in front of Body, whose bounds do not include them.
    /// </summary>
    private static void Fittings(ModelBuilder model, bool near)
    {
        Fitting(new(0, 1.84f), new(0.86f, 0.22f), VendingArt.Sign, Palette.White);
        Fitting(new(-0.35f, 1.2f), new(0.18f, 0.72f), VendingArt.Controls, Palette.Steel);
        Fitting(new(Window.Center.X, 0.35f), new(0.6f, 0.2f), VendingArt.Flap, Palette.Charcoal);
        model.Panel(new(-0.35f, 0.66f, Front + Proud), new(0.11f), VendingArt.CoinReturn);

        void Fitting(Vector2 middle, Vector2 size, Finish face, Color rim)
        {
            const float Relief = 0.025f, Rim = 0.03f;
            // The plate is 0.03 larger than the picture, which leaves a rim of 0.015 on each side.
            // From afar the bevel and the sides are dropped.
            model.Box(new(middle, Front + Relief / 2), new(size + new Vector2(Rim), Relief), Finish.Gloss(rim),
                near ? 0.01f : 0, near ? ~Faces.Back : Faces.Front);
            model.Panel(new(middle, Front + Relief + Proud), size, face);
        }
    }
}
