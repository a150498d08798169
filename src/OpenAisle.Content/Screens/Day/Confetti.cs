/*
 * Animates a burst of paper that is worked out afresh from the elapsed time in each frame, so the
 * paths don't depend on the frame rate. The node needs a Fade beside this component, and no
 * children but the scraps, because Pose finds them by their index.
 */
namespace OpenAisle.Content.Screens;

/// <summary>Throws scraps of paper from the middle of its node whenever it is shown, and fades them out.</summary>
public sealed class Confetti : Component
{
    private const int Scraps = 48;
    private const float Seconds = 1.8f, Gravity = 260, Drag = 3.2f, Spin = 7;
    private const float ShortestThrow = 170, LongestThrow = 300;

    /// <summary>The golden angle, which spreads any number of scraps evenly.</summary>
    private const float Spread = 2.39996f;

    private static readonly Color[] Colors = [Theme.Gold, Theme.Orange, Theme.Teal, Theme.White, Theme.Bad];

    protected override void OnEnable()
    {
        // Counting from the children already there makes the scraps on the first showing only;
        // later showings reuse the same 48.
        for (var scrap = Node.Children.Count; scrap < Scraps; scrap++)
            Node.Box("Scrap", Colors[scrap % Colors.Length], radius: 2).Pinned(Anchor.Center).Sized(13, 7);

        Run(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        var fade = Node.Get<Fade>();
        for (var time = 0f; time < Seconds; time += Stage.Clock.Delta)
        {
            // Starts at 3 and falls below 1 only after 1.2 of the 1.8 seconds, so the fading fills
            // the last third.
            fade.Opacity = 3 * (1 - time / Seconds);
            for (var scrap = 0; scrap < Scraps; scrap++)
                Pose(scrap, time);

            yield return Wait.NextFrame;
        }

        // The last frame of the loop falls short of the full time, so a faint trace would
        // otherwise remain.
        fade.Opacity = 0;
    }

    private void Pose(int scrap, float time)
    {
        var (sin, cos) = MathF.SinCos(scrap * Spread);
        // Later scraps fly farther, from 170 for the first to about 297 for the last. Drag slows
        // them: after half a second they have covered about 80% of their reach.
        var reach = float.Lerp(ShortestThrow, LongestThrow, (float)scrap / Scraps) * (1 - MathF.Exp(-Drag * time));
        var node = Node.Children[scrap];
        node.LocalPosition = new Vector3(cos * reach, sin * reach - Gravity * time * time / 2, 0);
        // The index gives every scrap its own starting angle, and the cosine makes those thrown
        // left and right turn opposite ways.
        node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, scrap + Spin * time * cos);
    }
}
