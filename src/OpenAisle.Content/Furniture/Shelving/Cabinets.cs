/*
 * Models the shell and the glass doors that Freezer and Fridge put round their shelves. Both pass
 * Doors the same heights and front as Case, but a box narrower by the thickness of the sides. The
 * near flag adds bevels and handles and moves nothing.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>The parts of a cooled cabinet.</summary>
internal static class Cabinets
{
    private const float Stile = 0.03f;

    public static Finish Enamel => Finish.Gloss(Palette.White);

    public static Finish Pane => Finish.Glass(Palette.Ice, 0.12f);

    /// <summary>Two enamelled sides and a back, all lit from within.</summary>
    public static void Case(ModelBuilder model, Bounds box, float side, float wall, bool near)
    {
        // The inner face of the +X side. Its negative serves as the other side's, so the box has
        // to be centred on x = 0.
        var inner = box.Max.X - side;
        model.Box(box, Enamel, 0, Faces.Back);
        model.Box(new Bounds(box.Min with { X = -inner }, new(inner, box.Max.Y, wall)),
            Finish.Glowing(Palette.Ice), 0, Faces.Front);
        // The glowing panel stands 0.002 off the side so that the two surfaces do not coincide,
        // and runs from the back wall to 0.04 short of the front.
        model.Mirrored(() => model
            .Box(box with { Min = box.Min with { X = inner } }, Enamel, near ? 0.02f : 0, Faces.Sides)
            .Panel(new(inner - 0.002f, box.Center.Y, (wall + box.Max.Z) / 2 - 0.02f),
                new(box.Max.Z - wall - 0.04f, box.Size.Y), Finish.Glowing(Palette.Ice.Lighter(0.5f)), Faces.Left));
    }

    /// <summary>A pair of framed glass doors across the front of an opening.</summary>
    public static void Doors(ModelBuilder model, Bounds opening, float handleLength, bool near)
    {
        var (middle, size) = (opening.Center with { Z = opening.Max.Z - 0.01f }, opening.Size);
        var frame = Finish.Gloss(Palette.Charcoal);
        model.Panel(middle, new(size.X, size.Y), Pane);
        // One number serves both directions: as X it places the outer stiles and the middle one,
        // and as Y, with 0 left out, the bottom and top rails.
        foreach (var way in (int[])[-1, 0, 1])
        {
            model.Box(middle with { X = way * (size.X - Stile) / 2 }, new(Stile, size.Y, 0.02f), frame, 0, Faces.Sides);
            if (way != 0)
                model.Panel(middle + new Vector3(0, way * (size.Y - Stile) / 2, 0.005f), new(size.X, Stile), frame);
        }

        if (near)
        {
            model.Mirrored(() => model.Box(middle + new Vector3(0.04f, 0, 0.02f), new(0.022f, handleLength, 0.04f),
                Finish.Gloss(Palette.Steel), 0.007f, ~Faces.Back));
        }
    }
}
