using OpenAisle.Engine.Input;

namespace OpenAisle.Engine.Ui;

/// <summary>One finger or mouse button, from going down to coming up.</summary>
internal sealed class Grip
{
    /// <summary>A pointer that strays further, in units of the screen, is dragging.</summary>
    private const float Slack = 10;

    private static readonly TimeSpan LongestTap = TimeSpan.FromSeconds(0.6);

    private readonly DateTimeOffset began = Stage.Current.Host.WallClock.GetUtcNow();
    private Control? held;
    private Vector2 last;
    private bool isDragging;
    private bool letsTapThrough;

    public Grip(InputEvent down, Control? target)
    {
        (Pointer, Button, last) = (down.Pointer, down.Button, down.Position);
        var isPrimary = Button == PointerButton.Primary;
        letsTapThrough = isPrimary && target is null or LookArea;
        if (target is { IsHeld: false } && (isPrimary || target is LookArea))
            Take(target);
    }

    public long Pointer { get; }

    public PointerButton Button { get; }

    public void MoveTo(Vector2 pixel)
    {
        if (held is LookArea { ForgivesClicks: true } && (Pointer, Button) == (InputEvent.Mouse, PointerButton.Primary))
            return;

        // A knob or a stick follows at once; the view and a list keep still under a tap that wobbles.
        var followsAtOnce = held is Slider or Joystick;
        if (!isDragging && (followsAtOnce || Vector2.Distance(pixel, last) > Slack * Canvas.ScreenScale))
            BeginDrag();
        if (!isDragging)
            return;

        if (held is { IsHeld: true } && Aim.PointOn(held, last) is { } from && Aim.PointOn(held, pixel) is { } to)
            held.Drag(from, to);

        last = pixel;
    }

    /// <summary>Lets go at a pixel, and says whether this was a tap that no widget took.</summary>
    public bool End(Vector2 pixel)
    {
        MoveTo(pixel);
        var clicked = held is { IsHeld: true, Responds: true } && Aim.ControlAt(pixel) == held ? held : null;
        Cancel();
        clicked?.Click();
        return letsTapThrough && Stage.Current.Host.WallClock.GetUtcNow() - began <= LongestTap;
    }

    public void Cancel()
    {
        held?.IsHeld = false;
        held = null;
    }

    private void BeginDrag()
    {
        (isDragging, letsTapThrough) = (true, false);
        if (held is { KeepsDrags: false }
            && held.Node.FindAbove<ScrollList>() is { CanScroll: true, IsRunning: true } list)
        {
            Cancel();
            Take(list);
        }
    }

    private void Take(Control control)
    {
        held = control;
        control.IsHeld = true;
        if (control.Responds && Aim.PointOn(control, last) is { } point)
            control.Press(point);
    }
}
