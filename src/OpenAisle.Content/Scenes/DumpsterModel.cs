/*
 * Models the bin and one lid as meshes that are built once and shared. Body turns a single wall
 * routine through four yaws, mirrors the fittings and then fills the bin, while Dumpster places
 * Lid twice and animates it. The public sizes also drive Dumpster's colliders, hinges and trigger
 * volumes, so changing one moves both what is seen and what is solid.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Scenes;

/// <summary>A steel bin on castors, nearly full of sacks and flattened cartons.</summary>
internal static class DumpsterModel
{
    public const float Width = 1.9f, Depth = 1.2f, Rim = 0.98f;
    /// <summary>
    /// The surface a dropped box lands on: Dumpster ends its solid bulk 0.02 below this and lays a
    /// 0.02 slab on top. The heap is drawn from the same number.
    /// </summary>
    public const float RubbishLevel = 0.8f;

    private const float Underside = 0.17f;
    private const float Plate = 0.04f;

    private static readonly Color Paint = Palette.Teal.Darker(0.08f);

    private static readonly Sprite Sign = new(Texture.Painted(256, 160, canvas => canvas
        .Fill(Palette.Cream).Box(7, 7, 242, 146, Palette.DeepTeal, 12).Box(12, 12, 232, 136, Palette.Cream, 8)
        .Shape("M40 62l36-18l36 18v42l-36 18l-36-18z", Palette.Cardboard)
        .Stroke("M40 62l36-18l36 18v42l-36 18l-36-18z M40 62l36 18l36-18 M76 80v42", 5, Palette.DarkWood)
        .Stamp(184, 84, 1, badge =>
        {
            for (var turn = 0; turn < 360; turn += 120)
            {
                badge.Stamp(0, 0, 1, arrow => arrow.Stroke("M-24 -24A34 34 0 0 1 16 -30", 11, Palette.Leaf)
                    .Shape("M22 -46l14 28l-30 2z", Palette.Leaf), turn);
            }
        })));

    public static Model Body { get; } = Model.Of(model =>
    {
        foreach (var yaw in (float[])[0, 90, 180, 270])
        {
            using var turned = model.At(Vector3.Zero, yaw);
            // At yaw 0 the wall is 1.9 long and stands 0.6 from the middle; at 90 it is 1.2 long
            // and stands 0.95 out.
            var isLong = yaw % 180 == 0;
            AddSide(model, isLong ? Width : Depth, (isLong ? Depth : Width) / 2);
        }

        model.Panel(new(0, 0.58f, Depth / 2 + 0.003f), new(0.64f, 0.4f), Finish.Picture(Sign));
        model.Mirrored(() => AddFittings(model));
        AddRubbish(model);
    });

    /// <summary>One of the two lids, reaching along +Z from its hinge.</summary>
    public static Model Lid { get; } = Model.Of(model =>
    {
        // The hinges are at Width / 4 = 0.475 on either side, so lids 0.935 wide leave a gap of
        // 0.015 between them.
        const float LidWidth = Width / 2 - 0.015f;
        model.Box(new(0, 0.02f, Depth / 2 + 0.02f), new(LidWidth, 0.04f, Depth + 0.06f), Palette.Charcoal, 0.015f)
            .Box(new(0, 0.03f, Depth + 0.07f), new(0.3f, 0.03f, 0.06f), Palette.Orange, 0.01f);
        // The ribs reach 0.0155 below the hinge line, so they stop 0.12 short of Depth at both
        // ends to lie inside the rim when the lid is shut.
        foreach (var x in (float[])[-0.3f, 0, 0.3f])
            model.Box(new(x, 0.022f, Depth / 2), new(0.13f, 0.075f, Depth - 0.24f), Palette.Slate.Darker(0.25f), 0.015f);
    });

    private static void AddSide(ModelBuilder model, float length, float reach)
    {
        var (middle, height) = ((Rim + Underside) / 2, Rim - Underside);
        model.Box(new(0, middle, reach - Plate / 2), new(length, height - 0.02f, Plate), Paint, faces: Faces.Front)
            .Box(new(0, middle, reach - Plate / 2), new(length, height, Plate), Palette.DeepTeal, faces: Faces.Back)
            .Box(new(0, Rim - 0.03f, reach - 0.005f), new(length + 0.08f, 0.08f, 0.09f), Palette.DeepTeal, 0.015f)
            .Box(new(0, Underside + 0.02f, reach - 0.02f), new(length + 0.03f, 0.07f, 0.07f), Palette.DeepTeal, 0.012f);
        // Placed as shares of the length: on a long side the inner pair is at 0.494 either way,
        // which clears the sign, whose half width is 0.32.
        foreach (var along in (float[])[-0.45f, -0.26f, 0.26f, 0.45f])
            model.Box(new(along * length, middle, reach), new(0.07f, height - 0.1f, 0.05f), Paint, 0.018f);
    }

    private static void AddFittings(ModelBuilder model)
    {
        model.Box(new(Width / 2 + 0.04f, 0.68f, 0), new(0.1f, 0.13f, 0.5f), Palette.DeepTeal, 0.015f)
            .Panel(new(0.675f, 0.32f, Depth / 2 + 0.003f), new(0.2f, 0.06f), Palette.Orange);
        foreach (var z in (float[])[-0.45f, 0.45f])
        {
            model.Box(new(0.78f, 0.14f, z), new(0.1f, 0.1f, 0.09f), Finish.Metal(Palette.Steel), faces: Faces.Sides);
            // The quarter turn lays the axle along X, and a centre as high as the wheel's radius,
            // 0.08, rests it on the ground.
            using var axle = model.At(new(0.81f, 0.08f, z), new Vector3(0, 0, 90));
            model.Cylinder(Vector3.Zero, 0.08f, 0.06f, Palette.Ink);
        }
    }

    private static void AddRubbish(ModelBuilder model)
    {
        model.Panel(new(0, RubbishLevel - 0.07f, 0), new(Width - Plate, Depth - Plate), Palette.Ink, Faces.Top);
        for (var i = 0; i < 5; i++)
        {
            var sack = new Vector3(-0.68f + 0.34f * i, RubbishLevel - 0.07f, -0.38f + i % 2 * 0.04f);
            var plastic = Finish.Gloss(i % 2 == 0 ? Palette.Charcoal : Palette.DarkLeaf.Darker(0.2f));
            model.Ellipsoid(sack, new(0.22f, 0.14f, 0.17f), plastic, sides: 8)
                .Lathe(sack + Vector3.UnitY * 0.13f, [new(0.012f, 0), new(0.045f, 0.06f), new(0, 0.05f)], plastic, 5);
        }

        for (var i = 0; i < 6; i++)
        {
            // The remainders scatter the cartons alike on every build. i * 5 % 6 gives 0, 5, 4, 3,
            // 2, 1, so no two overlapping sheets share a height, and the 0.009 step clears a sheet
            // with its tape at 0.0088.
            var at = new Vector3(-0.56f + 0.225f * i, RubbishLevel - 0.05f + i * 5 % 6 * 0.009f, 0.1f + i % 2 * 0.14f);
            using var tossed = model.At(at, i * 47 % 50 - 25);
            model.Block(Vector3.Zero, new(0.5f, 0.008f, 0.44f), Palette.Cardboard.Darker(0.08f + i % 3 * 0.1f))
                .Panel(new(0, 0.0088f, 0), new(0.06f, 0.44f), Palette.DeepTeal, Faces.Top);
        }
    }
}
