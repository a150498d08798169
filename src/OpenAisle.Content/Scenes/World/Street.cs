/*
 * Lays the street as strips that run its whole length, from the far house fronts across the road
 * to the near frontage. Ground places the strips and kerbs and then paints the road markings,
 * while Garden is called for one house at a time and fits its wall, hedge and gate around that
 * house's door. Of the strips, only the near pavement and its kerb are made walkable.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Interaction;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>The road, its pavements and the front gardens opposite.</summary>
internal static class Street
{
    private const float KerbWidth = 0.2f;
    private const float Crossing = 8;

    private static readonly Color RoadPaint = Color.Hex(0xEFEADB);

    public static void Ground(Lot lot)
    {
        lot.Ground(Along(NearKerb + KerbWidth, Frontage), 0, Surfaces.Pavement, InteractionLayer.OtherSurface)
            .Ground(Along(FarKerb, NearKerb), RoadLevel, Surfaces.Asphalt, InteractionLayer.OtherSurface)
            .Ground(Along(GardenHedge, FarKerb - KerbWidth), 0, Surfaces.Pavement, InteractionLayer.OtherSurface)
            .Ground(Along(FarFrontage, GardenHedge), 0, Surfaces.Lawn, 0)
            .Walkable(Along(NearKerb, Frontage));
        // A floor Rect keeps depth in its Y. Each kerb fills the step from RoadLevel up to 0, and
        // drawing both front and back lets one box serve either side of the road.
        foreach (var kerb in new[] { Along(NearKerb, NearKerb + KerbWidth), Along(FarKerb - KerbWidth, FarKerb) })
        {
            lot.Footing(kerb, 0, InteractionLayer.OtherSurface).Model.Box(
                Span(kerb.X, kerb.Max.X, RoadLevel, 0, kerb.Y, kerb.Max.Y), Surfaces.Plaster(Palette.Cream),
                faces: Faces.Top | Faces.Front | Faces.Back);
        }

        Markings(lot.Model);
    }

    public static void Garden(Lot lot, House house)
    {
        var (model, gate) = (lot.Model, house.DoorAt);
        // The fence and the low solid run unbroken across the gateway, so the gate is only drawn
        // and never opens.
        lot.Fence(Span(house.From, house.To, 0, 8, GardenHedge - 0.7f, GardenHedge))
            .Solid(Span(house.From, house.To, 0, 0.9f, GardenHedge - 0.6f, GardenHedge));
        model.Level(Area(gate - 0.55f, gate + 0.55f, FarFrontage, GardenHedge), 0.015f, Surfaces.Paving(Palette.Stone));
        // Wall and hedge stop 0.7 from the gate's centre, so the house must reach further than
        // that on both sides of its door. The posts below cover 0.49 to 0.75, hiding the wall's
        // end and the gate's edge at 0.5.
        foreach (var (from, to) in new[] { (house.From, gate - 0.7f), (gate + 0.7f, house.To) })
        {
            model.Box(Span(from, to, 0, 0.4f, GardenHedge - 0.2f, GardenHedge), Surfaces.Brick(Color.Hex(0xD99470)),
                faces: ~Faces.Bottom)
                .Box(Span(from, to, 0, 1, GardenHedge - 0.85f, GardenHedge - 0.15f), Surfaces.Hedge, 0.16f,
                    ~Faces.Bottom);
        }

        foreach (var x in new[] { gate - 0.62f, gate + 0.62f })
            model.Block(new(x, 0, GardenHedge - 0.12f), new(0.26f, 1.15f, 0.3f), Palette.Cream, 0.04f);
        model.Box(Span(gate - 0.5f, gate + 0.5f, 0.1f, 0.95f, GardenHedge - 0.14f, GardenHedge - 0.1f),
            Surfaces.Boarding(house.Door));
    }

    private static Rect Along(float from, float to) => Area(StreetLeft, StreetRight, from, to);

    private static void Markings(ModelBuilder model)
    {
        const float Paint = RoadLevel + 0.008f;
        // Dashes centred within 2.5 of the crossing are left out. One just beyond ends about 1.75
        // from its centre, clear of the stripes, which end at 1.3.
        foreach (var x in Spread(StreetLeft, StreetRight, 15).Where(x => MathF.Abs(x - Crossing) > 2.5f))
            model.Level(Around(x, (FarKerb + NearKerb) / 2, 1.5f, 0.14f), Paint, RoadPaint);
        foreach (var z in Spread(FarKerb, NearKerb, 7))
            model.Level(Around(Crossing, z, 2.6f, 0.48f), Paint, RoadPaint);
        foreach (var (x, z) in new[] { (-6f, 17.2f), (14f, 14.4f) })
        {
            // The disc faces along Z, so it is tipped by -90 degrees about X to lie face up on the
            // road.
            using (model.At(new(x, Paint, z), new Vector3(-90, 0, 0)))
                model.Disc(default, 0.38f, Pictures.Drain);
        }
    }
}
