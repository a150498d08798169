using OpenAisle.Engine.Saves;

namespace OpenAisle.Engine.Services;

/// <summary>
/// The review service of a desktop: a card of the game's own, once per installation, and only in a build that has a
/// store page to send the player to.
/// </summary>
/// <param name="memory">Where it notes that the card has been shown.</param>
[Shared]
public sealed class ReviewCardService(SaveFile memory, Action showCard) : IReviewService
{
    private const string ShownKey = "ReviewCardShown";

    public Task<ReviewFlow?> RequestFlow() => Task.FromResult<ReviewFlow?>(new ReviewFlow());

    public Task<bool> Launch(ReviewFlow? flow)
    {
        if (flow is not null && WebLinks.CanOpen(Stage.Current.Host.Settings.StoreAddress) && !memory.Has(ShownKey))
        {
            memory.Save(ShownKey, true);
            showCard();
        }

        return Task.FromResult(flow is not null);
    }
}
