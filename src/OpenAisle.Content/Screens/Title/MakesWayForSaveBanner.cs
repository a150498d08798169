namespace OpenAisle.Content.Screens;

/// <summary>Moves what is pinned to the top of the screen down below the saves' warning while that shows.</summary>
public sealed class MakesWayForSaveBanner(float y) : Component
{
    private Placement place = null!;

    protected override void OnCreate() => place = Node.Get<Placement>();

    protected override void OnFrame() =>
        place.Offset = place.Offset with { Y = MathF.Max(y, SaveBanner.Depth + Theme.SmallGap) };
}
