namespace OpenAisle.Engine.Input;

/// <summary>Which keys are down, and which went down in this frame.</summary>
internal sealed class Keyboard
{
    private readonly HashSet<Key> down = [];
    private readonly HashSet<Key> pressed = [];

    /// <summary>Where the walking keys point: right and forward, each -1, 0 or 1.</summary>
    public Vector2 WalkDirection => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    public static bool Walks(Key key) => key is Key.W or Key.A or Key.S or Key.D or Key.Up or Key.Left or Key.Down or Key.Right;

    public bool IsDown(Key key) => down.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    public void BeginFrame() => pressed.Clear();

    public void Press(Key key)
    {
        down.Add(key);
        pressed.Add(key);
    }

    public void Release(Key key) => down.Remove(key);

    public void ReleaseAll() => down.Clear();

    private int Either(Key one, Key other) => IsDown(one) || IsDown(other) ? 1 : 0;
}
