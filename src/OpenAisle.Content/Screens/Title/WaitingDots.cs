/*
 * Builds a row of three boxes and, at each frame, lifts them from their places by a sine of the
 * clock.
 */
namespace OpenAisle.Content.Screens;

/// <summary>Three dots that hop in turn while something is awaited.</summary>
public sealed class WaitingDots : Component
{
    private const float Side = 14;
    private const float HopHeight = 10;
    private const float RadiansPerSecond = 6;
    private const float Lag = 0.8f;

    public static Node Build(Node parent)
    {
        var row = parent.Row(10, Alignment.Center).Named("Waiting").With(new WaitingDots());
        foreach (var color in (Color[])[Theme.Orange, Theme.Gold, Theme.White])
            row.Box("Dot", color, Theme.Round).Sized(Side, Side);

        return row;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // The sine's lower half is cut to 0, so a dot rests for half of its 1.05 s round; each
            // hops 0.8 / 6 = 0.13 s after the one before.
            var hop = (float)Math.Max(0, Math.Sin(Stage.Clock.Now * RadiansPerSecond - i * Lag));
            Node.Children[i].LocalPosition = new Vector3(0, hop * HopHeight, 0);
        }
    }
}
