/*
 * Gives UI tests a fresh stage, helpers that build widgets and helpers that act as the player.
 * xUnit makes a new instance for each test, so the stage, Screen and Clicks are not shared between
 * tests, and Dispose ends the stage afterwards. Tap, Drag, Press and Hold pass their input to the
 * feed and then run one step, so a test can check the effect as soon as they return.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;

namespace OpenAisle.Tests.Engine.Ui;

/// <summary>A stage with one canvas on its screen, and a player's hands.</summary>
public abstract class UiTest : IDisposable
{
    /// <summary>
    /// Game is ready here because property initialisers run before the constructor's body.
    /// </summary>
    protected UiTest() => Screen = Game.SetUp(() => Put(Game.Scene, new Canvas()));

    protected EmptyStage Game { get; } = new();

    protected Node Screen { get; }

    protected InputFeed Input => Game.Stage.Input;

    protected UiSystem Ui => Game.Stage.Ui;

    /// <summary>The names of the buttons that were clicked, in order.</summary>
    protected List<string> Clicks { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The node joins its parent before it gets its components, and these are added in the order
    /// given.
    /// </summary>
    protected static Node Put(Node parent, params Component[] components)
    {
        var node = parent.AddChild("Widget");
        foreach (var component in components)
            node.Add(component);

        return node;
    }

    protected static Placement At(float x, float y, float width, float height) =>
        Placement.Pin(Anchor.TopLeft, x, y, width, height);

    protected Button ButtonCalled(string name, params Key[] keys)
    {
        var button = new Button { Keys = keys };
        button.AddListener(() => Clicks.Add(name));
        return button;
    }

    protected Rect RectOf(Node widget) => Ui.ScreenRect(widget)!.Value;

    /// <summary>
    /// A tap is a drag of no length, so it too is pressed, moved and released before a single step.
    /// </summary>
    protected void Tap(Vector2 pixel) => Drag(pixel, pixel);

    protected void Drag(Vector2 from, Vector2 to, PointerButton button = PointerButton.Primary)
    {
        Input.PressPointer(from, button: button);
        Input.MovePointer(to);
        Input.ReleasePointer(to, button: button);
        Game.Step();
    }

    protected void Press(params Key[] keys)
    {
        // Each key goes down and up before the next, and all of them fall within one frame.
        foreach (var key in keys)
        {
            Input.PressKey(key);
            Input.ReleaseKey(key);
        }

        Game.Step();
    }

    /// <summary>
    /// The keys are still down when this returns, unlike after Press.
    /// </summary>
    protected void Hold(params Key[] keys)
    {
        foreach (var key in keys)
            Input.PressKey(key);

        Game.Step();
    }
}
