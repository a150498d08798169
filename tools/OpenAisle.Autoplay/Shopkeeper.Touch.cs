using OpenAisle.Engine.Input;

namespace OpenAisle.Autoplay;

/// <summary>
/// The shopkeeper's fingers. Playing by touch it presses no key and never moves the mouse: a key is the on-screen button
/// or pad that answers to it, the walking keys lean a finger on the joystick, and the view turns under a finger that
/// drags across the screen.
/// </summary>
public sealed partial class Shopkeeper
{
    private const long WalkingFinger = 1, LookingFinger = 2;

    /// <summary>How far a thumb pushes the joystick, as a share of the way from its middle to its edge: past full tilt.</summary>
    private const float Lean = 0.8f;

    private static readonly Dictionary<Key, Vector2> Leanings = new()
    {
        [Key.W] = new(0, -1),
        [Key.A] = new(-1, 0),
        [Key.S] = new(0, 1),
        [Key.D] = new(1, 0),
    };

    private readonly HashSet<Key> walkingKeysHeld = [];
    private Vector2? walkingFingerAt;
    private Vector2? lookingFingerAt;

    /// <summary>Whether it plays with its fingers alone, as on a phone.</summary>
    public bool PlaysByTouch { get; set; }

    /// <summary>The on-screen button or pad that answers to a key, if one can be tapped now.</summary>
    public Node? ControlFor(Key key) =>
        Stage.Ui.ButtonFor(key)?.Node
        ?? Stage.Running<VirtualKey>().ToList().FindLast(pad => pad.Key == key && CanTap(pad.Node))?.Node;

    private Shopkeeper TapControlFor(Key key) =>
        Tap(ControlFor(key) ?? throw new ShopkeeperException($"Nothing on the screen answers to {key}."));

    private void KeyDown(Key key)
    {
        if (!PlaysByTouch)
        {
            Pressing?.Invoke(key);
            Input.PressKey(key);
        }
        else if (Leanings.ContainsKey(key) && walkingKeysHeld.Add(key))
            LeanOnJoystick();
        else if (!Leanings.ContainsKey(key))
            throw new ShopkeeperException($"A finger cannot hold {key} down.");
    }

    private void KeyUp(Key key)
    {
        if (!PlaysByTouch)
            Input.ReleaseKey(key);
        else if (walkingKeysHeld.Remove(key))
            LeanOnJoystick();
    }

    /// <summary>Puts the walking finger where the walking keys held would take the player, or lifts it.</summary>
    private void LeanOnJoystick()
    {
        if (walkingKeysHeld.Count == 0)
        {
            Input.ReleasePointer(walkingFingerAt!.Value, WalkingFinger);
            walkingFingerAt = null;
            return;
        }

        var joystick = Stage.Running<Joystick>().Last!.Node;
        var stick = Stage.Ui.ScreenRect(joystick) is { } shown && joystick.FindAbove<Fade>() is not { Opacity: 0 }
            ? shown
            : throw new ShopkeeperException("There is no joystick on the screen to walk with.");
        var way = walkingKeysHeld.Aggregate(Vector2.Zero, (sum, key) => sum + Leanings[key]);
        var pixel = stick.Center + way * Lean * stick.Width / 2;
        if (walkingFingerAt is null)
            Input.PressPointer(pixel, WalkingFinger);
        else
            Input.MovePointer(pixel, WalkingFinger);

        walkingFingerAt = pixel;
    }

    /// <summary>
    /// Turns the view by dragging a finger that stays down, and puts it down afresh near the edge. A finger just put
    /// down first strays past what still counts as a tap, and the frames after make up for the overshoot.
    /// </summary>
    private void Look(Vector2 pixels)
    {
        const float Edge = 40, PastATap = 12;
        var screen = Rect.Between(new Vector2(Edge), Stage.View.Size - new Vector2(Edge));
        if (lookingFingerAt is { } at && !screen.Contains(at + pixels))
            LiftLookingFinger();

        if (lookingFingerAt is null)
        {
            var area = Stage.Running<LookArea>().ToList().FindLast(area => CanTap(area.Node))
                ?? throw new ShopkeeperException("There is nowhere on the screen to drag the view.");
            lookingFingerAt = Stage.Ui.PointToTap(area.Node)!.Value;
            Input.PressPointer(lookingFingerAt.Value, LookingFinger);
            var way = pixels == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(pixels);
            pixels += way * PastATap * Canvas.ScreenScale;
        }

        lookingFingerAt += pixels;
        Input.MovePointer(lookingFingerAt!.Value, LookingFinger);
    }

    private void LiftLookingFinger()
    {
        if (lookingFingerAt is { } at)
            Input.ReleasePointer(at, LookingFinger);

        lookingFingerAt = null;
    }

    /// <summary>Drags a list by a notch of the mouse wheel, the way a finger scrolls it.</summary>
    private void DragList(Rect window, float notchesUp)
    {
        const float Notch = 60;
        var from = window.Center - new Vector2(0, notchesUp * Notch / 2);
        Drag(from, from + new Vector2(0, notchesUp * Notch));
    }
}
