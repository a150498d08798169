/*
 * Writes the text in the loader's current language to its node's label, on enabling and at each
 * language change while enabled.
 */
namespace OpenAisle.Game.Core;

/// <summary>Keeps the label on its node in the chosen language.</summary>
public sealed class LanguageTextSet(Localized text) : Component
{
    private const float RefreshDelay = 0.01f;

    private Label? myText;

    public string ENG => text.English;

    public string BR => text.Portuguese;

    public string ARAB => text.Arabic;

    public string INDO => text.Indonesian;

    public string RU => text.Russian;

    /// <summary>Turns each backslash followed by an n into a line break.</summary>
    public static string ProcessNewLines(string input) => input.Replace("\\n", "\n", StringComparison.Ordinal);

    public void newLanguage() => Run(Refresh());

    protected override void OnCreate() => myText = Node.Get<Label>();

    protected override void OnEnable()
    {
        newLanguage();
        Loader.OnLanguageChange += newLanguage;
    }

    /// <summary>
    /// The loader outlives scenes, so a handler left on it would outlast this label.
    /// </summary>
    protected override void OnDisable() => Loader.OnLanguageChange -= newLanguage;

    private IEnumerator<Wait> Refresh()
    {
        // The language is read after this wait, so overlapping refreshes write the latest choice.
        yield return Wait.Seconds(RefreshDelay);
        // An unknown index, such as 5, gives null and the label keeps its text.
        if (text.Current is { } current)
            myText!.Text = ProcessNewLines(current);
    }
}
