namespace OpenAisle.Engine.Input;

/// <summary>
/// What the joysticks, look areas and virtual keys say in this frame, whether fingers, keys or the mouse work them.
/// </summary>
[Shared]
public sealed class TouchControls
{
    /// <summary>Walking to the right, from -1 to 1.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>Walking forward, from -1 to 1.</summary>
    public const string Vertical = "Vertical";

    /// <summary>This frame's look to the right, in the pixels of a screen 720 high.</summary>
    public const string MouseX = "Mouse X";

    /// <summary>This frame's look upwards, in the pixels of a screen 720 high.</summary>
    public const string MouseY = "Mouse Y";

    private readonly HashSet<int> pressedCodes = [];
    private readonly HashSet<string> pressedNames = [];
    private Vector2 walk;
    private Vector2 look;
    private Vector2 lastLook;

    /// <summary>Touch or a free pointer is in use, so the on-screen controls should show.</summary>
    public bool IsTouching { get; private set; }

    public float Axis(string name) => name switch
    {
        Horizontal => walk.X,
        Vertical => walk.Y,
        MouseX => look.X,
        MouseY => look.Y,
        _ => throw new ArgumentException($"There is no axis called {name}.", nameof(name)),
    };

    public bool WasPressed(int keyCode) => pressedCodes.Contains(keyCode);

    public bool WasPressed(string keyName) => pressedNames.Contains(keyName);

    internal void BeginFrame()
    {
        pressedCodes.Clear();
        pressedNames.Clear();
        look = default;
    }

    internal void Look(Vector2 rightAndDown) => look += rightAndDown with { Y = -rightAndDown.Y };

    private static float AwayFromZero(float value) => value > 0 ? MathF.BitIncrement(value) : MathF.BitDecrement(value);

    internal void Press(VirtualKey key)
    {
        if (key.Code is { } code)
            pressedCodes.Add(code);
        if (key.Name is { } name)
            pressedNames.Add(name);
    }

    internal void Settle(Vector2 walkingKeys, bool isTouching)
    {
        // A look may ignore a value that it had in the frame before, so that a finger at rest does not keep turning it.
        // A pointer that moves evenly gives the same value frame after frame, which must still turn it all the way.
        if (look != default && look == lastLook)
            look = look.X != 0 ? look with { X = AwayFromZero(look.X) } : look with { Y = AwayFromZero(look.Y) };

        lastLook = look;
        IsTouching = isTouching;
        walk = default;
        foreach (var joystick in Stage.Current.Running<Joystick>())
        {
            if (joystick.IsLive)
                walk = joystick.Steer(walkingKeys);
        }
    }
}
