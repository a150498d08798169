using System.Text.RegularExpressions;
using OpenAisle.Dev;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Content.Screens;

/// <summary>Reads every label that a stage shows, in windows of three sizes, and notes what is wrong with it.</summary>
internal sealed partial class ProofReader
{
    private const int Arabic = 2, Russian = 4;

    /// <summary>The air round a line's letters, which neighbours may share, as a fraction of the type's size.</summary>
    private const float Air = 0.2f;

    private static readonly Vector2[] Windows = [new(1024, 600), new(1280, 720), new(1920, 1080)];

    /// <summary>The names of keys, brands and shops, and the texts that have one wording in every language.</summary>
    private static readonly string[] SameEverywhere =
    [
        "Esc", "Enter", "Alt", "Tab", "Shift", "Space", "XP", "Flekko", "Bubrio", "Moolie", "My Shop",
        Tour.LongShopName, Shopkeeper.UsualShopName, "Shop money", "EMPTY", "GOOD PRICE!", "INVALID PRICE",
        CheckoutTexts.SoldByCard, InteractionTexts.Reward, CheckMyStatus.Bought,
    ];

    private readonly Dictionary<string, string> firstSeenAt = [];

    public IEnumerable<string> Faults => firstSeenAt.Select(fault => $"{fault.Key} at {fault.Value}");

    public void Read(string stop)
    {
        var stage = Stage.Current;
        var usualSize = stage.View.Size;
        foreach (var window in Windows)
        {
            stage.View.Size = window;
            var labels = stage.Root.AllInTree<Label>()
                .Where(label => label.Text.Length > 0 && label.Shown is not null)
                .ToList();
            foreach (var label in labels)
            {
                foreach (var fault in FaultsOf(label, labels))
                    firstSeenAt.TryAdd($"\"{label.Text}\" {fault}", $"{stop} {window} {label.Node}");
            }
        }

        stage.View.Size = usualSize;
    }

    [GeneratedRegex("</?(color|b|i)\\b[^>]*>")]
    private static partial Regex Markup { get; }

    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord { get; }

    private static Canvas CanvasOf(Label label) => label.Node.FindAbove<Canvas>()!;

    /// <summary>What is on another canvas or panel may lie over a label on purpose.</summary>
    private static bool ShareASheet(Label one, Label other) =>
        CanvasOf(one) == CanvasOf(other) && one.Node.FindAbove<Panel>() == other.Node.FindAbove<Panel>();

    /// <summary>
    /// The name on the sign is the player's own, in whatever language, and as far as the sign took it. It is taken out
    /// before the words that may be in it.
    /// </summary>
    private static string ShopsName => Hub.Exists() ? Hub.saveData.ShopName.Text : "";

    /// <summary>The path of the save folder, named in a warning, is the computer's own and not to be translated.</summary>
    private static bool HasEnglish(string words) => LatinWord.IsMatch(SameEverywhere.Prepend(ShopsName).Prepend(Stage.Current.Saves.Folder)
        .Where(same => same.Length > 0)
        .Aggregate(words, (rest, same) => rest.Replace(same, "")));

    private static Rect? LettersOf(Label label) =>
        !CanvasOf(label).IsInWorld && label.Covered is { Width: > 0, Height: > 0 } lines
            ? lines.Grown(-Air * label.Shown!.TypeSize * Canvas.ScreenScale)
            : null;

    private static IEnumerable<string> FaultsOf(Label label, List<Label> all)
    {
        var words = label.Style.Markup ? Markup.Replace(label.Text, "") : label.Text;
        if (label.Shown!.Overflows)
            yield return "is cut short";
        if (label.Shown.LacksGlyphs)
            yield return "lacks a glyph";
        if (words.Contains('<'))
            yield return "shows its markup";
        if (Loader.Language is Arabic or Russian && HasEnglish(words))
            yield return "is not translated";
        if (LettersOf(label) is not { } letters)
            yield break;

        if (label.Node.FindAbove<ScrollList>() is null && IsAtScreenEdge(label.Covered!.Value))
            yield return "runs off the screen";

        foreach (var other in all.TakeWhile(other => other != label).Where(other => ShareASheet(label, other)))
        {
            if (LettersOf(other)?.Intersect(letters) is { Width: > 0, Height: > 0 })
                yield return $"overlaps \"{other.Text}\"";
        }
    }

    private static bool IsAtScreenEdge(Rect area) =>
        !Rect.Between(default, Stage.Current.View.Size).Grown(-1).Holds(area);
}
