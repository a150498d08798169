using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Text;

namespace OpenAisle.Engine.Ui;

/// <summary>
/// Lays out and draws the widgets at and beneath its node, over the screen or <see cref="InWorld"/>. It does either
/// only when asked, and only if something has changed.
/// </summary>
public sealed class Canvas : FlatSurface
{
    private static readonly Rect Everywhere = new(-1e5f, -1e5f, 2e5f, 2e5f);

    private Layout? layout;
    private DrawList? quads;
    private (int Revision, Vector2 Size, float Scale)? laidOutFor;
    private int? paintedFromAtlas;

    /// <summary>The screen has at least this many units each way; a window of another shape has more one way.</summary>
    public static Vector2 DesignSize => new(1280, 720);

    /// <summary>How many pixels of the screen make a unit.</summary>
    public static float ScreenScale =>
        MathF.Max(0.01f, MathF.Min(Stage.View.Size.X / DesignSize.X, Stage.View.Size.Y / DesignSize.Y));

    public override bool IsInWorld => MetersPerUnit > 0;

    public override Vector2 WorldSize => SizeInWorld * MetersPerUnit;

    /// <summary>Its width and height in units.</summary>
    public Vector2 Size => IsInWorld ? SizeInWorld : Stage.View.Size / ScreenScale;

    /// <summary>In the world: how many pixels to a unit its text and corners are made with.</summary>
    public float Sharpness { get; init; } = 2;

    private Vector2 SizeInWorld { get; init; }

    private float MetersPerUnit { get; init; }

    /// <summary>A canvas of so many units that stands in the world, centred on its node.</summary>
    public static Canvas InWorld(float width, float height, float metersPerUnit, float sharpness = 2) =>
        new() { SizeInWorld = new Vector2(width, height), MetersPerUnit = metersPerUnit, Sharpness = sharpness };

    public override DrawList Draw()
    {
        var placed = LayOut().Placed;
        quads ??= new DrawList();
        if (paintedFromAtlas == Atlas.Generation)
            return quads;

        paintedFromAtlas = Atlas.Generation;
        quads.Clear();
        foreach (var (widget, isOverlay) in placed)
        {
            var painter = new Painter(quads, widget.Spot, IsInWorld ? Sharpness : ScreenScale, onScreen: !IsInWorld);
            if (!painter.CanShowAnything)
                continue;

            if (isOverlay)
                ((ScrollList)widget).PaintBar(painter);
            else
                widget.Paint(painter);
        }

        return quads;
    }

    /// <summary>Brings every widget's spot up to date.</summary>
    internal Layout LayOut()
    {
        layout ??= new Layout();
        var now = (Node.Revision, Size, Scale: IsInWorld ? MetersPerUnit : ScreenScale);
        if (laidOutFor == now)
            return layout;

        (laidOutFor, paintedFromAtlas) = (now, null);
        var transform = Matrix3x2.CreateScale(now.Scale) with { Translation = -WorldSize / 2 };
        var clip = IsInWorld ? Everywhere : Rect.Between(default, Stage.View.Size);
        layout.Run(Node, new Spot(Rect.Between(default, now.Size), transform, clip, Color.White, 0));
        return layout;
    }

    /// <summary>The point of the surface that is seen at a pixel, and how far from the eye it is.</summary>
    internal (Vector2 Point, float Distance)? SeenAt(Vector2 pixel)
    {
        if (!IsInWorld)
            return (pixel, 0);
        if (Camera.InUse?.RayThrough(pixel) is not { } ray)
            return null;

        var eye = Node.ToLocal(ray.Origin);
        var step = Node.ToLocal(ray.At(1)) - eye;
        var distance = -eye.Z / step.Z;
        var point = eye + step * distance;
        return eye.Z < 0 && step.Z > 0 && distance <= VisibleWithin ? (new Vector2(point.X, -point.Y), distance) : null;
    }

    /// <summary>The pixel at which a point of the surface appears.</summary>
    internal Vector2? PixelOf(Vector2 point) =>
        IsInWorld ? Camera.InUse?.PixelOf(Node.ToWorld(new Vector3(point.X, -point.Y, 0))) : point;

    // A clone's node counts its revisions afresh.
    protected override void OnCreate() => laidOutFor = null;
}
