/*
 * Makes price tags in two layers that have to coincide. ShapeCards puts blank cards into the
 * unit's model, and AddTo hangs live cards on the level's node, which are visible only within a
 * set distance. Both take their places from LevelPlan.TagPlaces and their tilt from LeanOf, so a
 * change to one layer has to be made in the other.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Text;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>The cards on a level's lip that show its product and its price.</summary>
internal static class PriceTags
{
    /// <summary>How far before the lip a tag's middle is.</summary>
    public const float StandOff = 0.031f;

    private const float Width = 108;
    private const float Height = 36;
    private const float PictureSize = 32;
    private const float MetersPerUnit = 0.003f;
    private const float Rim = 0.02f;
    private const float ReadableWithin = 6;

    /// <summary>
    /// 108 by 36 units at 0.003 metres each give a card of 0.324 by 0.108.
    /// </summary>
    private static readonly Vector2 Size = new Vector2(Width, Height) * MetersPerUnit;
    private static readonly TextStyle Figures = new(24, Bold: true, TextAlign.Center, MinSize: 12);

    private static readonly Sprite NoProduct = new(
        Texture.Painted(32, 32, canvas => canvas.Box(5, 5, 22, 22, Palette.Stone.Lighter(0.45f), 5)), Rect.Unit);

    /// <summary>
    /// The amount is 1 at the start and 0.4 at 0.45 seconds, half way through the loop.
    /// </summary>
    private static readonly AnimationSet Pulse = new(
        new ClipLayer(new ClipState("Pulse", Clip.Loop(0.9f).Number(Clip.Self, TagFlush.Amount, (0, 1), (0.45f, 0.4f))))
        {
            Start = "Pulse",
        });

    /// <summary>Models the holders with blank cards in them, which is all that shows of a tag from afar.</summary>
    public static void ShapeCards(ModelBuilder model, LevelPlan level)
    {
        // Here places are offset by the lip, because the model is measured from the unit's origin.
        // The panels lie 0.006 and 0.003 behind the place, so the live card is in front of them.
        foreach (var place in level.TagPlaces)
        {
            using var leaning = model.At(level.Lip + place, new Vector3(-LeanOf(level), 0, 0));
            model.Panel(new(0, 0, -0.006f), Size + new Vector2(Rim), Palette.Slate);
            model.Panel(new(0, 0, -0.003f), Size - new Vector2(0.004f), Palette.White);
        }
    }

    public static PriceSet[] AddTo(ShelfData level, LevelPlan plan) =>
    [
        .. plan.TagPlaces.Select((place, index) =>
        {
            var holder = level.Node.AddChild($"Tag{index + 1}", place);
            // The half turn reverses the tilt, which is why the angle is positive here and
            // negative in ShapeCards.
            holder.LocalRotation = Rotations.Euler(LeanOf(plan), 180, 0);
            var tag = holder.Add(new PriceSet { priceTag = AddCard(holder), shelfData = level });
            // Takes the slots that the level has at this moment, so they have to be in its list
            // before AddTo is called. Both tags get all of them.
            tag.mySlot.AddRange(level.slotDataL);
            return tag;
        }),
    ];

    /// <summary>The lower a tag is, the more degrees it leans back, to face someone who stands before it.</summary>
    private static float LeanOf(LevelPlan level) => Math.Clamp((1.5f - level.Lip.Y) * 20, 0, 20);

    private static Node AddCard(Node holder)
    {
        var tag = holder.AddChild("Card");
        tag.Layer = InteractionLayer.PriceTag;
        tag.Add(new BoxCollider(new Vector3(Size + new Vector2(Rim), 0.03f)) { Solid = false });
        var canvas = tag.Add(Canvas.InWorld(Width, Height, MetersPerUnit));
        (canvas.Glow, canvas.VisibleWithin) = (0.6f, ReadableWithin);
        tag.Add(new TagFlush { Card = tag.Add(new Picture { Color = Palette.White }) });
        // Starts disabled, so the card does not pulse until the animator is enabled.
        tag.Add(new Animator(Pulse) { Enabled = false });
        tag.Add(new ChangeItemPrice());
        tag.Add(new RestockerTagger());

        var price = tag.AddChild("Price");
        // The price gets 108 - 32 - 6 = 70 units, which leaves the picture its width and a few
        // units for gaps.
        price.Add(Placement.Pin(Anchor.Right, x: 2, width: Width - PictureSize - 6, height: Height));
        price.Add(new Label { Style = Figures, Color = Palette.Ink });

        var product = tag.AddChild("Product");
        product.Add(Placement.Pin(Anchor.Left, x: 2, width: PictureSize, height: PictureSize));
        product.Add(new Picture { Sprite = NoProduct });
        return tag;
    }
}
