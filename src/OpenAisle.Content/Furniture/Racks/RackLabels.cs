/*
 * Puts a card on the rack's beam for each place and hands its picture and text to the place's
 * BoxTrigger, which holds them from then on. HideFromAfar gathers the canvases that are in the
 * tree when it is called, so it has to come after the last Add.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Screens;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Furniture.Racks;

/// <summary>The card on the beam under each place, which shows what its box holds.</summary>
internal static class RackLabels
{
    private const float Width = 140, Height = 44;
    private const float MetersPerUnit = 0.003f;
    private const float ReadableWithin = 7;

    private static readonly Sprite Nothing = new(Texture.Painted(64, 64, canvas => canvas
        .Stroke("M12 22l20-10 20 10v22l-20 10-20-10z M12 22l20 10 20-10 M32 32v22", 4, Palette.Stone.Darker(0.15f))));

    /// <summary>
    /// In metres: 140 by 44 units make a card of 0.42 by 0.132.
    /// </summary>
    public static Vector2 Size => new Vector2(Width, Height) * MetersPerUnit;

    /// <summary>
    /// The beam's top is 4 mm above the place, so half a beam below that is the middle of its
    /// front.
    /// </summary>
    public static Vector3 PositionFor(Vector3 place) =>
        place + new Vector3(0, 0.004f - RackPlan.Beam / 2, RackPlan.HalfDepth);

    public static void Add(Node rack, BoxTrigger place)
    {
        var card = rack.AddChild("Label", PositionFor(place.Node.LocalPosition));
        card.LocalRotation = Rotations.Yaw(180);
        var canvas = card.Add(Canvas.InWorld(Width, Height, MetersPerUnit));
        canvas.Glow = 0.6f;

        var paper = card.Box("Paper", Palette.White, radius: 0).AsRow(gap: 2, padding: new Insets(4, 1));
        // The same sprite is the first picture and the place's emptyImage, so a new card starts
        // out as an empty one.
        place.ItemImage = paper.Icon(place.emptyImage = Nothing, Height - 2, Color.White);
        place.itemCount = paper.Text("", (Theme.Display with { Size = 32, MinSize = 16 }).Centered());
        place.itemCount.Node.Growing();
    }

    /// <summary>A rack's labels come and go together.</summary>
    public static void HideFromAfar(Node rack) => rack.Add(
        new CanvasProximity { visibilityDistance = ReadableWithin, canvasGroup = [.. rack.AllInTree<Canvas>()] });
}
