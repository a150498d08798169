/*
 * Builds the node tree of the opening screens and wires it to the loader. The loader's node, with
 * its own covers and banners, stands under the root beside the title, which holds the menu and the
 * departure card, so the loader does not hang on the title. The language row, the waiting dots and
 * the start button are made hidden and handed to the loader. A language button sets the language
 * and shows the consent node; the start button hides the menu and shows the departure.
 */
using OpenAisle.Content.Data;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The first scene: the choice of language, the start button, and the loader that outlives them.</summary>
public static class TitleScene
{
    private const float LanguageWidth = 140;
    private const float StartWidth = 280, StartHeight = 66;

    public static void Build(Node root)
    {
        // The loader comes first: every caption asks it for the language.
        var loader = AddLoader(root.AddChild("Loader"));
        root.AddChild("Texture quality").Add(new AutoSetMipmapLimit());
        var title = root.Cover("Title", ScreenOrder.Cover, StreetPicture.Day);
        var menu = title.Column(across: Alignment.Center).Pinned(Anchor.Bottom, y: 12).Sized(height: 134);
        menu.Get<Column>().Along = Alignment.Center;
        // The language row must exist before Waiting, which watches it. Nothing in this class
        // shows these three nodes again.
        loader.LanguageSelect = Languages(menu, Advertising.AddToTitle(root, loader.Node)).Hide();
        loader.Load = Waiting(menu, loader.LanguageSelect).Hide();
        loader.StartButton = StartButton(menu, Departure(title)).Hide();
        if (OpenInvite.HasAddress)
        {
            title.TextButton(TitleTexts.Community, ButtonLook.Quiet, Icons.Globe).OnClick(OpenInvite.Disco)
                .Node.Pinned(Anchor.TopRight, Theme.Margin, Theme.Margin);
        }
    }

    private static GlobalDataReference AddLoader(Node kept)
    {
        // The catalogue is read at the first LoadResource call, whatever argument that gets, and
        // shared by later ones; a failed read is kept too and thrown again.
        var catalogue = new Lazy<DataCreator>(() => CatalogueFile.Read(DataCreator.ResourceName));
        kept.Add(new ForceEnglish());
        var loader = kept.Add(new GlobalDataReference { LoadResource = _ => catalogue.Value });
        SaveBanner.Build(kept);
        QuitQuestion.Build(kept);

        loader.Loading = kept.Screen("Loading", ScreenOrder.Loader).With(new LoadingScreen());
        loader.loadText = loader.Loading.Chip("Status", height: 32).Pinned(Anchor.Bottom, y: 12)
            .Text("…", Theme.Small, Theme.White);

        loader.optimizeLoading = kept.Cover("Converting", ScreenOrder.Loader, StreetPicture.Day).Hide();
        loader.optimizeLoading.ProgressCard(TitleTexts.Converting).Node.Add(new updateLoad());

        // Ordered one above Loading and Converting, so that it lies over them if they are shown at
        // once.
        loader.shelfSpawnLoading = kept.Cover("Furnishing", ScreenOrder.Loader + 1, StreetPicture.Day).Hide();
        loader.shelfFill = loader.shelfSpawnLoading.ProgressCard(TitleTexts.Furnishing);
        return loader;
    }

    private static Node Languages(Node menu, Node consent)
    {
        var row = menu.Row(10).Named("Languages").With(new PopIn());
        var setter = row.Add(new LanguageSetter { LanguageChoose = row });
        foreach (var language in Enumerable.Range(0, Localized.LanguageCount))
        {
            var name = TitleTexts.LanguageName.In(language)!;
            // The loop gives each button a language variable of its own, so a click sets that
            // button's index and not the last one.
            var button = row.BlankButton(name, ButtonLook.Quiet)
                .OnClick(() => setter.SetLanguage(language))
                .OnClick(() => consent.Show());
            button.Node.Sized(LanguageWidth, 54).Text(name, Theme.Strong);
        }

        return row;
    }

    /// <summary>Dots, and words as well once there is a language to say them in.</summary>
    private static Node Waiting(Node menu, Node languages)
    {
        // As tall as the start button, so that both take the same room in the menu.
        var waiting = menu.Column(4).Sized(height: StartHeight);
        WaitingDots.Build(waiting).Sized(height: 30);
        var words = waiting.Caption(TitleTexts.GettingReady, Theme.Strong.Centered(), Theme.White).Node.Hide();
        return waiting.With(new ShownWhile(words, () => !languages.IsShown));
    }

    /// <summary>The progress card, whose showing sets the load of the store going.</summary>
    private static Node Departure(Node title)
    {
        var departure = title.AddChild("Departure").Hide();
        return departure.With(new LoadScene { fill = departure.ProgressCard(TitleTexts.Unlocking) });
    }

    private static Node StartButton(Node menu, Node departure)
    {
        var start = menu.TextButton(TitleTexts.Start, ButtonLook.Primary, Icons.Play, Key.Enter);
        start.Node.AllInTree<Label>().First().Style = Theme.Title;
        start.Node.Get<Row>().Spacing = Theme.Gap;
        // The departure hangs from the title and not from the menu, so it can show once the menu
        // is hidden.
        start.OnClick(() => menu.Hide()).OnClick(() => departure.Show());
        return start.Node.Sized(StartWidth, StartHeight).With(new PopIn());
    }
}
