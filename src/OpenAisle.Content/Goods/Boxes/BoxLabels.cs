using OpenAisle.Content.Screens;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Goods;

/// <summary>The sticker that says what a box holds, and the badge of a restocker who has claimed it.</summary>
internal static class BoxLabels
{
    private const float Width = 150, Height = 84;
    private const float MetersPerUnit = 0.0019f;
    private const float Proud = 0.003f;
    private const float StickerLevel = 0.125f;
    private const float ReadableWithin = 9;

    /// <summary>One sticker, repeated on every side, and on the top of a box that has one.</summary>
    public static void AddStickers(Node box, BoxDataHolder holder, bool onTop)
    {
        var stickers = holder.infoCanvas = box.AddChild("Label");
        var canvas = Side(stickers, 0).Add(Canvas.InWorld(Width, Height, MetersPerUnit));
        var paper = canvas.Node.Box("Paper", Theme.Paper, radius: 8).AsRow(gap: 2, padding: new Insets(6, 5));
        holder.itemImage = paper.Icon(null, Height - 10, Color.White);
        holder.infoCanvasCount = paper.Text("", (Theme.Display with { MinSize = 20 }).Centered());
        holder.infoCanvasCount.Node.Growing();
        holder.trashItem = BoxPrints.Rubbish;

        foreach (var yaw in (float[])[90, 180, 270])
            Side(stickers, yaw).Add(new SurfaceCopy(canvas));
        if (onTop)
        {
            var top = stickers.AddChild("Top", new Vector3(0, Sizes.Box.Y + Proud, 0)).With(new SurfaceCopy(canvas));
            top.LocalEuler = new Vector3(90, 0, 0);
        }

        FlatSurface[] faces = [.. stickers.AllInTree<FlatSurface>()];
        stickers.Add(new CanvasProximity { visibilityDistance = ReadableWithin, canvasGroup = faces });
    }

    public static Node AddClaimBadge(Node box)
    {
        var badge = box.AddChild("Claimed", new Vector3(0, Sizes.Box.Y + 0.16f, 0)).Hide();
        badge.With(new Billboard()).Add(Canvas.InWorld(64, 64, 0.003f)).Glow = 1;
        var disc = badge.Box("Disc", Theme.Orange, Theme.Round);
        disc.Get<Picture>().BorderWidth = 4;
        disc.Icon(Icons.Person, 36);
        return badge;
    }

    /// <summary>A place on the side that is seen by someone who looks along a yaw.</summary>
    private static Node Side(Node stickers, float yaw)
    {
        var outward = -Vector3.Transform(Vector3.UnitZ, Rotations.Yaw(yaw));
        var side = stickers.AddChild("Side", (outward * (Sizes.Box / 2 + new Vector3(Proud))) with { Y = StickerLevel });
        side.LocalRotation = Rotations.Yaw(yaw);
        return side;
    }
}
