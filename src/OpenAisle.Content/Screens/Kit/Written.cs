namespace OpenAisle.Content.Screens;

/// <summary>Writes the label on its node from a value, whenever that or the language has changed.</summary>
public sealed class Written<T>(Func<T> value, Action<Label, T> write) : Component
{
    private Watch<(T, int)> shown;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var now = value();
        if (shown.Changed((now, Shortcuts.Loader.Language)))
            write(Node.Get<Label>(), now);
    }
}
