namespace OpenAisle.Content.Screens;

/// <summary>Moves what is pinned to the top of the screen down below the saves' warning while that shows.</summary>
public sealed class MakesWayForSaveBanner(float y) : Component
{
    protected override void OnFrame()
    {
        var top = MathF.Max(y, SaveBanner.Depth + Theme.SmallGap);
        Node.Placed(place => place.Offset = place.Offset with { Y = top });
    }
}
