using OpenAisle.Autoplay;
using OpenAisle.Game.Core;
using OpenAisle.Game.Customers;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// Until it is disposed, notes each customer or restocker that stands on one spot for longer than anyone with
/// somewhere to go would: a customer who is not queueing, or a restocker with a job.
/// </summary>
internal sealed class StillWatch : IDisposable
{
    private const float LongestStill = 60;

    /// <summary>Moving less than this in a frame is standing still.</summary>
    private const float Budge = 0.05f;

    /// <summary>Within this of a spot of the queue, a customer is waiting on it.</summary>
    private const float OnTheSpot = 0.5f;

    private readonly Playthrough game;
    private readonly Dictionary<Component, (Vector3 Spot, float Seconds)> still = [];
    private readonly HashSet<Component> told = [];

    public StillWatch(Playthrough game)
    {
        this.game = game;
        game.Host.FrameEnded += Look;
    }

    /// <summary>Who has stood still too long, and where, once each.</summary>
    public List<string> Stuck { get; } = [];

    public void Dispose() => game.Host.FrameEnded -= Look;

    private IEnumerable<(Component Who, string What)> Busy()
    {
        var queue = Shop.cashierQueue.NPC_QUEUE;
        foreach (var customer in game.Stage.Running<NPC>().ToList().Where(customer => !IsQueueing(customer, queue)))
            yield return (customer, "A customer");
        foreach (var restocker in Shop.CurrentStockers.Where(restocker => restocker.myTargetShelf is not null))
            yield return (restocker, "A restocker");
    }

    /// <summary>
    /// In the queue, or on one of its spots: there a customer waits for the sale before to end, however long it takes.
    /// </summary>
    private static bool IsQueueing(NPC customer, List<NPC> queue) =>
        queue.Contains(customer)
        || customer.aiPath.Target is { } spot && Shop.WaitCheckOut.Contains(spot)
            && Vector3.Distance(customer.Node.Position, spot.Position) < OnTheSpot;

    private void Look()
    {
        var seen = new HashSet<Component>();
        foreach (var (who, what) in Busy())
        {
            seen.Add(who);
            var spot = who.Node.Position;
            var (was, seconds) = still.GetValueOrDefault(who, (spot, 0));
            seconds = Vector3.Distance(was, spot) < Budge ? seconds + game.Host.FrameTime : 0;
            still[who] = (seconds == 0 ? spot : was, seconds);
            if (seconds > LongestStill && told.Add(who))
                Stuck.Add($"{what} has stood still for {LongestStill} s at {spot:F1}: {who.Node}.");
        }

        foreach (var gone in still.Keys.Where(who => !seen.Contains(who)).ToList())
            still.Remove(gone);
    }
}
