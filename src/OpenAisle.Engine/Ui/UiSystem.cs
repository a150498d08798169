using System.Diagnostics.CodeAnalysis;
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Input;
using static OpenAisle.Engine.Input.InputEvent;

namespace OpenAisle.Engine.Ui;

/// <summary>Hands what the player does to the widgets, at the start of each frame.</summary>
[Shared]
public sealed class UiSystem
{
    /// <summary>
    /// How long after the player could last walk a key that moves them reaches a button. A player who walks on as a
    /// panel comes up by itself has not seen it yet, and means the key for their feet.
    /// </summary>
    private const double SeenAfterSeconds = 0.5;

    private readonly Keyboard keyboard = new();
    private readonly Pointers pointers = new();
    private InputField? focus;
    private Vector2? mouse;
    private bool fingerCameLast;
    private double couldWalkAt = double.NegativeInfinity;

    /// <summary>A short tap or click that no widget took, as the ray from the camera in use.</summary>
    public event Action<Ray>? Tapped;

    /// <summary>
    /// The player asks to close the game. Whoever listens decides whether it quits; with nobody listening it quits.
    /// </summary>
    public event Action? CloseRequested;

    public TouchControls Controls { get; } = new();

    /// <summary>The pixel that the mouse is at, while it is free.</summary>
    public Vector2? Pointer => fingerCameLast || IsMouseCaptured ? null : mouse;

    /// <summary>The pixel that the free mouse is at, while no widget but a look area is under it.</summary>
    public Vector2? PointerInWorld => Pointer is { } pixel && pointers.Hovered is null or LookArea ? pixel : null;

    /// <summary>
    /// The field that is being typed into. While a panel covers it, it takes no keys, and has them back once the panel
    /// has gone.
    /// </summary>
    public InputField? Focus => focus is { IsLive: true } && Aim.PixelToReach(focus) is not null ? focus : null;

    internal static bool StopsWalking
    {
        get
        {
            foreach (var panel in Stage.Current.Running<Panel>())
            {
                if (panel is { FreesPointer: true, IsLive: true })
                    return true;
            }

            return Stage.Current.Running<FreePointer>().Count > 0;
        }
    }

    private bool IsMouseCaptured => LookArea.AnyCapturesMouse && !keyboard.IsDown(Key.Alt) && !StopsWalking;

    /// <summary>Whether a key went down in this frame, other than to type.</summary>
    public bool WasKeyPressed(Key key) => keyboard.WasPressed(key);

    /// <summary>A pixel at which a tap would really reach the control at or above a node, if there is one.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Asked of a stage.")]
    public Vector2? PointToTap(Node widget) =>
        widget.IsActive && (widget.Find<Button>() ?? widget.FindAbove<Control>()) is { } control
            ? Aim.PixelToReach(control)
            : null;

    /// <summary>
    /// The button that a key would click now, if there is one: none for a key that moves the player, such as a walking
    /// or a jumping key, while the player could walk a moment ago.
    /// </summary>
    public Button? ButtonFor(Key key) =>
        MovesThePlayer(key) && Stage.Current.Clock.Now - couldWalkAt < SeenAfterSeconds ? null : Aim.ButtonFor(key);

    /// <summary>
    /// The pixels that a node with a widget covers, before any clipping; none while it does not show.
    /// </summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Asked of a stage.")]
    public Rect? ScreenRect(Node widget)
    {
        if (widget.Components.OfType<Widget>().FirstOrDefault(part => part.IsRunning) is not { } shown
            || Aim.LaidOutCanvasOf(shown) is not { } canvas)
        {
            return null;
        }

        var bounds = shown.Spot.Bounds;
        return canvas.PixelOf(bounds.Min) is { } a && canvas.PixelOf(bounds.Max) is { } b
            ? Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b))
            : null;
    }

    internal void FocusOn(InputField field) => focus = field;

    internal void Blur(InputField field)
    {
        if (focus == field)
            focus = null;
    }

    internal void Step(InputFeed input)
    {
        keyboard.BeginFrame();
        Controls.BeginFrame();
        while (input.TryTake(out var next))
            Log.Guard(next, static next => Stage.Current.Ui.Handle(next));

        var captured = IsMouseCaptured;
        if (captured)
            pointers.LetGo(mouseOnly: true);

        pointers.Hover(Pointer);
        Controls.Settle(Focus is null && !StopsWalking ? keyboard.WalkDirection : default, fingerCameLast || !captured);
        input.WantsMouseCaptured = captured;
        input.WantsText = Focus is not null;
        if (!StopsWalking)
            couldWalkAt = Stage.Current.Clock.Now;
    }

    private void Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kinds.KeyDown:
                PressKey(input.Key);
                break;
            case Kinds.KeyRepeat:
                Focus?.Edit(input.Key);
                break;
            case Kinds.KeyUp:
                keyboard.Release(input.Key);
                break;
            case Kinds.Typed:
                Focus?.Insert(input.Text ?? "");
                break;
            case Kinds.PointerDown or Kinds.PointerMoved or Kinds.PointerUp:
                HandlePointer(input);
                break;
            case Kinds.CapturedMouseMoved when IsMouseCaptured:
                fingerCameLast = false;
                Controls.Look(input.Delta / Canvas.ScreenScale);
                break;
            case Kinds.Scrolled when Pointer is { } pixel:
                Aim.ControlAt(pixel)?.Node.FindAbove<ScrollList>()?.TurnWheel(input.Delta.Y);
                break;
            case Kinds.FocusLost:
                keyboard.ReleaseAll();
                pointers.LetGo(mouseOnly: false);
                mouse = null;
                break;
            case Kinds.CloseRequested:
                Close();
                break;
        }
    }

    private void Close()
    {
        if (CloseRequested is not { } ask)
        {
            Stage.Current.Quit();
            return;
        }

        // A fault in the question must not keep the player from leaving.
        try
        {
            ask();
        }
        catch
        {
            Stage.Current.Quit();
            throw;
        }
    }

    private void PressKey(Key key)
    {
        if (Focus is { } field && key is not (Key.Enter or Key.Escape or Key.Tab))
        {
            field.Edit(key);
            return;
        }

        keyboard.Press(key);
        if (ButtonFor(key) is { } button)
            button.Click();
        else if (!StopsWalking)
            VirtualKey.PressAllFor(key);
    }

    private static bool MovesThePlayer(Key key)
    {
        if (Keyboard.Walks(key))
            return true;

        foreach (var pad in Stage.Current.Running<VirtualKey>())
        {
            if (pad.Key == key)
                return true;
        }

        return false;
    }

    private void HandlePointer(InputEvent input)
    {
        fingerCameLast = input.Pointer != Mouse;
        if (!fingerCameLast && IsMouseCaptured)
        {
            ClickAsKey(input);
            return;
        }

        if (!fingerCameLast)
            mouse = input.Position;

        if (input.Kind == Kinds.PointerDown)
            PressPointer(input);
        else if (input.Kind == Kinds.PointerMoved)
            pointers.Move(input);
        else if (pointers.Release(input) && Camera.InUse is { } camera)
            Tapped?.Invoke(camera.RayThrough(input.Position));
    }

    private void ClickAsKey(InputEvent input)
    {
        if (input.Kind == Kinds.PointerDown)
            PressKey(input.Button == PointerButton.Primary ? Key.LeftClick : Key.RightClick);
    }

    private void PressPointer(InputEvent down)
    {
        // A right drag looks around also when it begins on a button in the world.
        var target = Aim.ControlAt(down.Position, screenOnly: down.Button == PointerButton.Secondary);
        if (target != focus)
            focus = null;

        pointers.Press(down, target);
    }
}
