/*
 * Lays out and models a freezer with three levels: two mirrored wells in the chest and one shelf
 * in the cabinet above. The constants feed both the plan and the model, so a changed height or
 * depth moves the items together with the parts round them. Shape builds the chest, then the
 * wells, then the cabinet, which takes its case, doors, board and crown from Cabinets and Boards.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Products;
using static OpenAisle.Content.Furniture.Shelving.ShelvingPlan;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>A white chest with two stepped wells under sloping glass, and a slim cabinet above its back.</summary>
internal static class Freezer
{
    private const float Front = 0.42f;
    private const float Side = 0.07f;
    private const float Wall = Back + 0.1f;
    private const float WellFloor = 0.58f;
    private const float GlassFront = 0.9f;
    private const float GlassBack = 1.08f;
    private const float CabinetFloor = 1.3f;
    private const float CabinetFoot = CabinetFloor - 0.11f;
    /// <summary>
    /// The doors stand 0.06 before this lip and their pane 0.01 behind that, so price tags, 0.031
    /// before the lip, fit behind the glass.
    /// </summary>
    private const float CabinetLip = 0;
    private const float CabinetDoors = 0.06f;
    private const float CrownFoot = 1.66f;
    private const float Height = 1.86f;
    /// <summary>
    /// One well reaches from 0.02 beside the middle to the inner face of the side. The two leave a
    /// gap of 0.04 for the divider, which is 0.03 thick.
    /// </summary>
    private const float WellWidth = HalfWidth - Side - 0.02f;

    /// <summary>
    /// The +X well, with four rows standing at 0.58, 0.63, 0.68 and 0.73. It has to stay above
    /// Plan, whose initialiser reads it.
    /// </summary>
    private static readonly LevelPlan Well =
        new(new(0.02f + WellWidth / 2, WellFloor, Front), new(WellWidth, GlassBack - WellFloor, Front - Wall), 4, 4)
        {
            Rise = 0.05f,
            Setback = 0.05f,
        };

    public static ShelvingPlan Plan { get; } = new(FurnitureKind.Freezer, "Freezer", Shape)
    {
        Categories = [Category.Frozen],
        Levels =
        [
            Well,
            Well with { Lip = Well.Lip with { X = -Well.Lip.X } },
            new(new(0, CabinetFloor, CabinetLip), new(2 * (HalfWidth - Side), 0.35f, CabinetLip - Wall), 8, 2),
        ],
        Body = [Across(0, GlassFront, Front), Across(0, Height, Wall), Across(CabinetFoot, Height, CabinetLip)],
        SolidBack = Across(0, Height, Wall),
    };

    private static void Shape(ModelBuilder model, bool near)
    {
        Chest(model, near);
        Wells(model, near);
        Cabinet(model, near);
    }

    private static void Chest(ModelBuilder model, bool near)
    {
        const float BandFoot = WellFloor - 0.11f;
        model.Box(Across(0, 0.08f, Front - 0.04f, inset: 0.03f), Palette.Charcoal, 0, Faces.Sides);
        // The top is left out because the blue band covers it. The front lies 0.01 behind the
        // band's, and the snowflake is 0.003 before it.
        model.Box(Across(0.08f, BandFoot, Front - 0.01f, inset: 0.005f), Cabinets.Enamel, near ? 0.035f : 0,
            ~Faces.Top);
        model.Box(Across(BandFoot, WellFloor, Front), Finish.Gloss(Palette.Blue), near ? 0.015f : 0);
        model.Panel(new(0, 0.29f, Front - 0.007f), new(0.2f * Emblems.Aspect, 0.2f), Emblems.Snowflake);
        model.Box(Across(WellFloor, CabinetFoot, Wall), Cabinets.Enamel, 0, Faces.Sides);
    }

    private static void Wells(ModelBuilder model, bool near)
    {
        const float Edge = HalfWidth - Side / 2;
        const float Glass = Front - 0.025f;
        // Every step reaches to the back wall and rises behind the one before it. Its height and
        // front edge use the same Rise, Setback and RowDepth as LevelPlan.Feet, so each row of
        // items has its own step. The extra 0.001 keeps the lowest step off the top of the band.
        for (var row = 0; row < Well.Rows; row++)
        {
            var step = Across(WellFloor, WellFloor + row * Well.Rise + 0.001f,
                Front - Well.Setback - row * Well.RowDepth, Wall, Side / 2);
            model.Box(step, Finish.Glowing(Palette.Ice.Lighter(0.55f)), 0, Faces.Top);
            model.Box(step, Finish.Glowing(Palette.Ice.Darker(0.08f)), 0, Faces.Front);
        }

        // A side view in which x stands for minus Z, since the yaw of 90 degrees below turns it
        // into the depth of the chest. Its upper edge follows the sloping glass.
        Vector2[] cheek =
            [new(-Glass, WellFloor), new(-Glass, GlassFront), new(-Wall, GlassBack), new(-Wall, WellFloor)];
        foreach (var (x, thickness) in (ReadOnlySpan<(float, float)>)[(-Edge, 0.06f), (0, 0.03f), (Edge, 0.06f)])
        {
            using (model.At(new(x, 0, 0), yaw: 90))
                model.Extrude(default, cheek, thickness, Cabinets.Enamel, rim: Finish.Gloss(Palette.Blue));
        }

        model.Box(Across(WellFloor, GlassFront, Glass - 0.005f, inset: Side), Cabinets.Pane, 0, Faces.Front);
        model.Quad(new(Edge, GlassBack, Wall), new(-Edge, GlassBack, Wall), new(-Edge, GlassFront, Glass),
            new(Edge, GlassFront, Glass), Cabinets.Pane);
        // The steel rail covers the seam at 0.9, where the upright pane meets the sloping one.
        model.Box(Across(GlassFront - 0.015f, GlassFront + 0.012f, Glass + 0.008f, Glass - 0.02f, 0.004f),
            Finish.Gloss(Palette.Steel), near ? 0.006f : 0);
    }

    private static void Cabinet(ModelBuilder model, bool near)
    {
        // The sill ends at 1.21, and the lip of the board at 1.3 hangs down to 1.22, so it just
        // clears the sill.
        const float Sill = CabinetFoot + 0.02f;
        model.Box(Across(CabinetFoot, Sill, CabinetDoors), Cabinets.Enamel);
        Cabinets.Case(model, Across(Sill, CrownFoot, CabinetDoors), Side, Wall, near);
        Boards.Shelf(
            model, CabinetFloor, CabinetLip, Wall, Side, Finish.Glowing(Palette.White), Finish.Gloss(Palette.Blue), 0);
        Cabinets.Doors(model, Across(Sill, CrownFoot, CabinetDoors, inset: Side), handleLength: 0.16f, near);
        Boards.Crown(model, Across(CrownFoot, Height, CabinetDoors + 0.03f), Palette.Navy, Emblems.Snowflake, near);
    }
}
