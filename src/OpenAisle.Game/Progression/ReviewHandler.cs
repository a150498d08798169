using OpenAisle.Engine.Services;

namespace OpenAisle.Game.Progression;

/// <summary>Asks for a review after card sales. After a failure it opens the store page and never asks again.</summary>
public sealed class ReviewHandler(Func<IReviewService> createManager) : Component
{
    private IReviewService? manager;
    private ReviewFlow? flow;
    private Routine? preparation;

    /// <summary>The player is not to be asked any more.</summary>
    public bool beShown { get; private set; }

    private IReviewService Manager => manager ??= createManager();

    public static void OpenStorePage() => WebLinks.Open(Stage.Host.Settings.StoreAddress);

    public void RateAndReview()
    {
        if (!beShown)
            Run(LaunchReview());
    }

    public IEnumerator<Wait> LaunchReview()
    {
        if (flow is null)
        {
            preparation?.Stop();
            yield return Wait.For(InitReview(force: true));
        }

        // A forced preparation that failed has opened the store page already.
        var storePageIsOpen = flow is null;
        var launch = Manager.Launch(flow);
        yield return Wait.Until(() => launch.IsCompleted);
        flow = null;
        if (launch.Result)
            yield break;

        beShown = true;
        SaveFiles.MainFile.Save(SaveKeys.RateShow, true);
        if (!storePageIsOpen)
            OpenStorePage();
    }

    protected override void OnFirstRun()
    {
        beShown = SaveFiles.MainFile.Load(SaveKeys.RateShow, false);
        preparation = Run(InitReview(force: false));
    }

    private IEnumerator<Wait> InitReview(bool force)
    {
        var request = Manager.RequestFlow();
        yield return Wait.Until(() => request.IsCompleted);
        flow = request.Result;
        if (flow is null && force)
            OpenStorePage();
    }
}
