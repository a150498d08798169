namespace OpenAisle.Game.Core;

/// <summary>Fills the bar on its node over a fixed time, whatever is really going on.</summary>
public sealed class updateLoad : Component
{
    public float duration { get; set; } = 20;

    protected override void OnFirstRun()
    {
        if (Node.Find<Picture>() is { } fillImage)
            Run(FillUp(fillImage));
    }

    private IEnumerator<Wait> FillUp(Picture fillImage)
    {
        var timer = 0f;
        while (timer < duration)
        {
            timer += Stage.Clock.Delta;
            fillImage.Fill = MathF.Min(1, timer / duration);
            yield return Wait.NextFrame;
        }

        fillImage.Fill = 1;
    }
}
