/*
 * Defines the kinds of lamp as Fittings, each a function that makes a Lamp for a given place, and
 * assembles the whole light of day or of night as a LightRig. Day and Night use the lamps they are
 * handed without looking at BurnsByDay, so the caller must choose which ones burn. Both get their
 * indoor light from Rooms, with a different colour and strength.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Graphics.Baking;

namespace OpenAisle.Content.Scenes;

/// <summary>The kinds of lamp, and the light of day and of night.</summary>
internal static class Lighting
{
    private static readonly Color Warm = Color.Hex(0xFFDCA8);
    private static readonly Color Indoor = Color.Hex(0xFEFAF3);
    private static readonly Color Lamplit = Color.Hex(0xFFEBD2);

    /// <summary>From the right, so that no sun from an unbought window falls into the first shop.</summary>
    public static Vector3 ToSun { get; } = Vector3.Normalize(new(0.42f, 0.78f, -1));

    public static Vector3 ToMoon { get; } = Vector3.Normalize(new(-0.5f, 0.75f, -1));

    public static Fitting CeilingPanel { get; } = new(at => Lamp.Panel(at, 1, new(Indoor, 0.24f), 6), BurnsByDay: true);

    public static Fitting StripLight { get; } =
        new(at => Lamp.Panel(at, 0.6f, new(Color.Hex(0xF0F7FF), 0.8f), 6.5f), BurnsByDay: true);

    /// <summary>
    /// The position is replaced after the panel is made, so the lamp sits 0.3 below the place asked
    /// for: 4 becomes 3.7.
    /// </summary>
    public static Fitting StreetLamp { get; } =
        new(at => Lamp.Panel(at, 0.5f, new(Warm, 3.2f), 8) with { Position = at - Vector3.UnitY * 0.3f });

    public static Fitting Floodlight { get; } = new(at => Lamp.Point(at, new(Warm, 1.1f), 10));

    public static Fitting WallLamp { get; } = new(at => Lamp.Point(at, new(Warm, 0.8f), 5));

    public static Fitting Porch { get; } = new(at => Lamp.Point(at, new(Warm, 0.5f), 4));

    public static Fitting UnderAwning { get; } = new(at => Lamp.Panel(at, 0.8f, new(Warm, 0.9f), 6));

    /// <summary>
    /// ToSun points toward the sun and the rig takes the way the light travels, hence the minus
    /// sign.
    /// </summary>
    public static LightRig Day(IEnumerable<Lamp> lamps) => new()
    {
        Sun = new(-ToSun, new(Color.Hex(0xFFEBC6), 0.95f), Softness: 1.5f),
        Sky = new(Color.Hex(0xDCE8FF), 0.8f),
        Ground = new(Palette.Stone, 0.5f),
        Lamps = [.. lamps],
        Rooms = [.. Rooms(Indoor, 0.54f), .. OpenAir],
    };

    /// <summary>
    /// The moon takes the sun's slot, at 0.05 against 0.95 by day. OpenAir is left out, so the
    /// shade outdoors gets no lift at night.
    /// </summary>
    public static LightRig Night(IEnumerable<Lamp> lamps) => new()
    {
        Sun = new(-ToMoon, new(Color.Hex(0xA8BEFF), 0.05f), Softness: 3),
        Sky = new(Color.Hex(0x8FA4F0), 0.13f),
        Ground = new(Palette.Navy, 0.1f),
        Lamps = [.. lamps],
        Rooms = Rooms(Lamplit, 0.42f),
    };

    /// <summary>Lifts the shade outdoors, most of all on the houses opposite, which never get the sun.</summary>
    private static RoomLight[] OpenAir =>
    [
        new(Drafting.Span(-40, 50, -1, 12, -5, Plan.GardenHedge + 0.5f), new(Color.Hex(0xFFF2DE), 0.55f)),
        new(Drafting.Span(-40, 50, -1, 12, -5, Plan.ShopBack), new(Color.Hex(0xFFF2DE), 0.2f)),
    ];

    /// <summary>
    /// The storage box is cut to begin at ShopRight, and gets 95% of the shop's strength: 0.513 by
    /// day and 0.399 by night.
    /// </summary>
    private static RoomLight[] Rooms(Color color, float strength) =>
    [
        new(Plan.WholeShop, new(color, strength)),
        new(Plan.WholeStorage with { Min = Plan.WholeStorage.Min with { X = Plan.ShopRight } },
            new(color, strength * 0.95f)),
    ];
}
