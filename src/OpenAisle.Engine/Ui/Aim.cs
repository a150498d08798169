using OpenAisle.Engine.Input;

namespace OpenAisle.Engine.Ui;

/// <summary>Finds the control at a pixel, and a pixel for a control.</summary>
internal static class Aim
{
    /// <summary>Where on a control a tap is tried, as fractions of what shows of it; the middle comes first.</summary>
    private static readonly float[] Tries = [0.5f, 0.2f, 0.8f];

    public static Control? ControlAt(Vector2 pixel, bool screenOnly = false)
    {
        (Control? Control, Precedence Precedence) top = default;
        foreach (var control in Stage.Current.Running<Control>())
        {
            if (screenOnly && control.Canvas is { IsInWorld: true })
                continue;
            if (LaidOutCanvasOf(control)?.SeenAt(pixel) is not { } seen || !control.Spot.Contains(seen.Point))
                continue;

            var precedence = Precedence.Of(control, seen.Distance);
            if (top.Control is null || precedence.IsAbove(top.Precedence))
                top = (control, precedence);
        }

        return top.Control;
    }

    /// <summary>Of the buttons that have a key and that a tap could reach, the topmost.</summary>
    public static Button? ButtonFor(Key key)
    {
        Button? top = null;
        foreach (var button in Stage.Current.Running<Button>())
        {
            if (button.Keys.Contains(key) && PixelToReach(button) is not null
                && (top is null || Precedence.Of(button, 0).IsAbove(Precedence.Of(top, 0))))
            {
                top = button;
            }
        }

        return top;
    }

    public static Vector2? PixelToReach(Control control)
    {
        if (!control.Responds || LaidOutCanvasOf(control) is not { } canvas)
            return null;

        var screen = Rect.Between(default, Stage.Current.View.Size);
        var showing = control.Spot.Bounds.Intersect(control.Spot.Clip);
        foreach (var y in Tries)
        {
            foreach (var x in Tries)
            {
                if (canvas.PixelOf(showing.At(new Vector2(x, y))) is { } pixel
                    && screen.Contains(pixel) && ControlAt(pixel) == control)
                {
                    return pixel;
                }
            }
        }

        return null;
    }

    /// <summary>A pixel in the units of a control's canvas.</summary>
    public static Vector2? PointOn(Control control, Vector2 pixel) =>
        LaidOutCanvasOf(control)?.SeenAt(pixel) is { } seen ? control.Spot.ToUnits(seen.Point) : null;

    /// <summary>The canvas of a widget that shows, with the widget's spot brought up to date.</summary>
    public static Canvas? LaidOutCanvasOf(Widget widget)
    {
        if (!widget.IsRunning || widget.Node.IsDestroyed || widget.Canvas is not { IsRunning: true } canvas)
            return null;

        canvas.LayOut();
        return canvas;
    }

    /// <summary>The screen is above the world, and a look area beneath both. On one node a panel gives way.</summary>
    private readonly record struct Precedence(
        (int Plane, float Nearness, int Order, long Canvas, int Depth, bool Acts) Rank)
    {
        public static Precedence Of(Control control, float distance)
        {
            var canvas = control.Canvas!;
            var plane = control is LookArea ? 0 : canvas.IsInWorld ? 1 : 2;
            var acts = control is not Panel;
            return new((plane, -distance, canvas.Order, canvas.CreationOrder, control.Spot.Depth, acts));
        }

        public bool IsAbove(Precedence other) => Rank.CompareTo(other.Rank) > 0;
    }
}
