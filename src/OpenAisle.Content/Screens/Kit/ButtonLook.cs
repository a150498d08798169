namespace OpenAisle.Content.Screens;

/// <summary>The colours of a button: its face, and the words and icon on it.</summary>
public readonly record struct ButtonLook(Color Face, Color Ink)
{
    /// <summary>The one thing that a screen is for.</summary>
    public static ButtonLook Primary => new(Theme.Orange, Theme.White);

    public static ButtonLook Secondary => new(Theme.Teal, Theme.White);

    public static ButtonLook Quiet => new(Theme.Well, Theme.Ink);

    public static ButtonLook Danger => new(Theme.Bad, Theme.White);

    public static ButtonLook Dark => new(Theme.DeepTeal, Theme.White);

    /// <summary>Over the world.</summary>
    public static ButtonLook Glass => new(Theme.Glass, Theme.White);
}
