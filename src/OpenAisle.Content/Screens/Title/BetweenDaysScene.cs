namespace OpenAisle.Content.Screens;

/// <summary>The street by night, while the next day loads.</summary>
public static class BetweenDaysScene
{
    public static void Build(Node root)
    {
        var cover = root.Cover("Night", ScreenOrder.Cover, StreetPicture.Night);
        cover.Add(new LoadScene { blank = true, fill = cover.ProgressCard(TitleTexts.NewDay) });
        Advertising.AddToNight(root);
    }
}
