/*
 * Builds the shop's street front in the coordinates of its wall: X as in the world, Y up, and Z
 * out from the wall's face towards the street, so that negative Z goes into the wall. Build sets
 * that pose on the lot's model, and the private methods rely on it still being set. Solids and
 * lights given meanwhile use the same coordinates. Flats sets the pose for itself, and starts its
 * two houses where the fascia ends.
 */
using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>The shop from the street: painted timber, windows, awnings, the name board and the flats above.</summary>
internal static class ShopFacade
{
    private const float Left = ShopLeft - OuterWall;
    /// <summary>
    /// The front runs on over the thick wall between the shop and the storage room, up to the
    /// storage room's inner face.
    /// </summary>
    private const float Right = StorageLeft;
    private const float FasciaBottom = 3.45f;
    private const float FasciaTop = 4.5f;

    public static void Build(Lot lot)
    {
        var model = lot.Model;
        using var wall = model.OnWall(Faces.Back, Frontage);
        model.Pierced(
            Area(Left, Right, 0, FasciaBottom), [EntranceOpening, .. Windows], Surfaces.Boarding(Palette.Teal))
            .Reveal(EntranceOpening, OuterWall, Palette.Cream).Surround(EntranceOpening, 0.12f, 0.06f, Palette.Cream)
            .Framed(Around(9.85f, 1.65f, 0.75f, 1), Pictures.Posters[1]);
        // Only the two ends, beyond the shop's inner side walls. The stretch between them, with
        // its openings, is the wall that ShopWalls.Front gives to the lot.
        lot.Solid(Span(ShopRight, Right, 0, FasciaTop, -OuterWall, 0))
            .Solid(Span(Left, ShopLeft, 0, FasciaTop, -OuterWall, 0));
        // Split at the entrance, so that no ledge crosses the doorway.
        foreach (var plinth in Beside(Area(Left, Right, 0, 0.28f), [EntranceOpening]))
            model.Board(plinth, 0.04f, Palette.DeepTeal);
        // The middle two stand halfway between windows: -5.05 between -5.7 and -4.4, and -0.1
        // between -0.7 and 0.5. There they also hide the ends of the removable side walls from the
        // street.
        foreach (var x in new[] { Left + 0.22f, -5.05f, -0.1f, Right - 0.22f })
            Pilaster(model, x);
        foreach (var window in Windows)
            Window(model, window);

        // The first awning covers both the large window and the entrance. Each of the others
        // reaches 0.25 past its window on either side.
        Awning(model, 0.25f, 9.25f);
        Awning(model, -4.65f, -0.45f);
        Awning(model, -9.65f, -5.45f);
        Fascia(lot);
        Plants.Topiary(lot, new(10.2f, 0, 0.45f));
        foreach (var x in new[] { -7.5f, -2.5f, 1.8f, 4.8f, 8 })
            lot.Light(new(x, 2.9f, 0.8f), Lighting.UnderAwning);
    }

    public static void Flats(Lot lot)
    {
        using var wall = lot.Model.OnWall(Faces.Back, Frontage);
        // The two houses meet at -0.1, above a pilaster, so the joint continues a line of the shop
        // front.
        var left = new House(Left, -0.1f, Surfaces.Plaster(Color.Hex(0xF6DDB0))) { Shutters = Palette.Teal };
        var right = new House(-0.1f, Right, Surfaces.Brick(Color.Hex(0xE08A64))) { HasFlowers = true };
        (left with { Base = FasciaTop, Eaves = 7.3f }).Build(lot);
        (right with { Base = FasciaTop, Eaves = 7.6f, Roof = Palette.Slate }).Build(lot);
    }

    private static void Pilaster(ModelBuilder model, float x) => model
        .Board(Area(x - 0.19f, x + 0.19f, 0, FasciaBottom), 0.1f, Palette.Cream)
        .Board(Area(x - 0.23f, x + 0.23f, 0, 0.4f), 0.14f, Palette.DeepTeal, 0.02f)
        .Board(Area(x - 0.23f, x + 0.23f, FasciaBottom - 0.2f, FasciaBottom), 0.16f, Palette.Cream, 0.02f);

    /// <summary>
    /// The glass and its bars sit 0.1 behind the wall's face, within its thickness of 0.3, so the
    /// reveal shows around them.
    /// </summary>
    private static void Window(ModelBuilder model, Rect window)
    {
        const float Recess = -0.1f;
        model.Reveal(window, OuterWall, Palette.Cream).Surround(window, 0.08f, 0.04f, Palette.Cream)
            .Board(Area(window.X - 0.14f, window.Max.X + 0.14f, window.Y - 0.09f, window.Y + 0.004f), 0.11f,
                Palette.Cream, 0.015f)
            .Sheet(window, Finish.Glass(Palette.Ice, 0.1f), Recess)
            .Box(new(window.Center.X, window.Max.Y - 0.42f, Recess), new(window.Width, 0.045f, 0.05f),
                Palette.DeepTeal);
        // Panes are about 1.85 wide: 5.6 gives 3 and 3.7 gives 2. The window must be wider than
        // about 0.93, since the posts' positions are divided by this number.
        var panes = (int)MathF.Round(window.Width / 1.85f);
        // Runs up to and including the last pane, so that there is a post at both edges too: 4
        // posts for 3 panes.
        for (var i = 0; i <= panes; i++)
            model.Box(new(window.X + window.Width * i / panes, window.Center.Y, Recess),
                new(0.06f, window.Height, 0.07f), Palette.DeepTeal, faces: Faces.Sides);
    }

    private static void Awning(ModelBuilder model, float from, float to)
    {
        const float Top = 3.42f, Hem = 2.98f, Reach = 1.15f;
        // Setting the lowest bit makes the number odd, so that both ends are orange: 9 m gives 22,
        // then 23 stripes of 0.39 m, and 4.2 m gives 10, then 11.
        var stripes = (int)((to - from) / 0.4f) | 1;
        var width = (to - from) / stripes;
        // Half a circle, flattened and lowered: the hem hangs straight for 0.09, then curves down
        // to about 0.2 at the middle of the stripe.
        var curve = Outlines.Arc(default, width / 2, 180, 360, 5).Select(p => p with { Y = p.Y * 0.55f - 0.09f });
        Vector2[] scallop = [new(width / 2, 0), new(-width / 2, 0), .. curve];
        for (var i = 0; i < stripes; i++)
        {
            var (left, right, cloth) =
                (from + i * width, from + (i + 1) * width, i % 2 == 0 ? Palette.Orange : Palette.White);
            // The second quad lies 0.02 lower with its corners in reverse, as the underside that
            // people beneath the awning see.
            model.Quad(new(right, Top, 0), new(left, Top, 0), new(left, Hem, Reach), new(right, Hem, Reach), cloth)
                .Quad(new(left, Top - 0.02f, 0), new(right, Top - 0.02f, 0), new(right, Hem - 0.02f, Reach),
                    new(left, Hem - 0.02f, Reach), cloth);
            // The scallop needs a back as well. A scale of -1 in Z turns the second one to the
            // shop, and 0.005 either way keeps the two from sharing a plane.
            foreach (var side in new[] { 1, -1 })
            {
                using (model.At(new(left + width / 2, Hem, Reach + side * 0.005f), default, new(1, 1, side)))
                    model.Polygon(default, scallop, cloth);
            }
        }

        foreach (var x in new[] { from + 0.03f, to - 0.03f })
            model.Beam(new(x, Hem - 0.04f, 0), new(x, Hem - 0.04f, Reach - 0.02f), new(0.03f), Palette.DeepTeal);
    }

    private static void Fascia(Lot lot)
    {
        // Taken from Plan, so the panel follows the name if that is moved or resized. The layers
        // must stay in order: the fascia's face at 0.18, the panel's at 0.252 and the name at
        // 0.27.
        var board = Around(ShopName.Position.X, ShopName.Position.Y, ShopNameSize.X + 0.3f, ShopNameSize.Y + 0.1f);
        var model = lot.Model.Board(Area(Left, Right, FasciaBottom, FasciaTop), 0.18f, Palette.Cream)
            .Board(Area(Left - 0.05f, Right + 0.1f, FasciaTop, FasciaTop + 0.12f), 0.34f, Palette.DeepTeal, 0.03f)
            .Extrude(new(board.Center, 0.2f), Outlines.Rounded(board.Size + new Vector2(0.1f), 0.2f), 0.08f,
                Finish.LitAtNight(Palette.Orange))
            .Polygon(new(board.Center, 0.252f), Outlines.Rounded(board.Size, 0.16f),
                Finish.LitAtNight(Palette.DeepTeal));
        // Moves to the fascia's face, so that the roundels lie on it and not inside it.
        using (model.At(new(0, 0, 0.18f)))
        {
            foreach (var x in new[] { board.X - 0.8f, board.Max.X + 0.8f })
                model.Roundel(new(x, board.Center.Y), 0.38f, Pictures.Emblem, Palette.Teal);
            // Zip pairs each place with a poster number and stops at the shorter list, so a new
            // place needs a new number too.
            foreach (var (x, poster) in Spread(Left + 0.6f, -0.6f, 8).Zip([0, 5, 3, 8, 1, 7, 2, 9]))
                model.Roundel(new(x, board.Center.Y), 0.3f, Pictures.Badge(poster), Palette.Teal);
        }

        foreach (var x in Spread(0, ShopRight - 0.5f, 3))
        {
            model.Tube([new(x, 4.75f, 0), new(x, 4.98f, 0.4f), new(x, 4.85f, 0.85f)], 0.018f, Palette.Charcoal, 4)
                .Lathe(new(x, 4.7f, 0.85f), [new(0.17f, 0), new(0.12f, 0.11f), new(0, 0.17f)], Palette.DeepTeal, 8)
                .Lathe(new(x, 4.7f, 0.85f), [new(0, -0.04f), new(0.17f, 0)], Finish.LitAtNight(Palette.Lamplight), 8);
            // Just below the glowing lens, whose lowest point is at 4.66, and so clear of the
            // shade.
            lot.Light(new(x, 4.6f, 0.85f), Lighting.WallLamp);
        }
    }
}
