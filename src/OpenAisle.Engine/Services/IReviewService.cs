namespace OpenAisle.Engine.Services;

/// <summary>Asks the player to review the game. Whether a prompt really appears is for the service to decide.</summary>
public interface IReviewService
{
    /// <summary>Gets a prompt ready. The result is null after an error.</summary>
    Task<ReviewFlow?> RequestFlow();

    /// <summary>Uses up a prepared flow. The result is false after an error.</summary>
    Task<bool> Launch(ReviewFlow? flow);
}
