/*
 * Polls the game at the end of each frame to time how long its locks, claims and visits last.
 * Standing lists those in force at that moment with their limits, and Look adds the frame's time
 * to the age each had a frame earlier, kept in ages. An age above its limit raises a
 * TimeoutException from inside the FrameEnded handler.
 */
using OpenAisle.Game.Customers;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

/// <summary>Until it is disposed, throws when a lock, a claim or a visit lasts longer than a sound one can.</summary>
public sealed class JamWatch : IDisposable
{
    private const float LongestFlight = 5, LongestClaim = 90, LongestVisit = 300;

    private readonly Playthrough game;
    /// <summary>
    /// Keyed by holder and text together, since the Hub can stand for two locks at once, each with
    /// its own age.
    /// </summary>
    private Dictionary<(Component Holder, string What), float> ages = [];

    public JamWatch(Playthrough game)
    {
        this.game = game;
        game.Host.FrameEnded += Look;
    }

    /// <summary>The most seconds that each kind of thing has lasted so far.</summary>
    public Dictionary<string, float> Longest { get; } = [];

    public void Dispose() => game.Host.FrameEnded -= Look;

    private void Look()
    {
        // Starts empty each frame, so whatever is absent for one frame loses its age: a flight
        // seen for 3 s, then gone, counts from zero when it returns.
        Dictionary<(Component, string), float> standing = [];
        foreach (var (holder, what, limit) in Standing())
        {
            var age = standing[(holder, what)] = ages.GetValueOrDefault((holder, what)) + game.Host.FrameTime;
            Longest[what] = MathF.Max(age, Longest.GetValueOrDefault(what));
            if (age > limit)
                throw new TimeoutException($"{what} has lasted {limit} s: {holder.Node} at {holder.Node.Position}.");
        }

        ages = standing;
    }

    private IEnumerable<(Component Holder, string What, float Limit)> Standing()
    {
        if (Hub.itemLerp)
            yield return (Hub, "An item's flight", LongestFlight);
        if (Hub.stockerProgress)
            yield return (Hub, "The restockers' lock", LongestClaim);

        foreach (var customer in game.Stage.Running<NPC>().ToList())
            yield return (customer, "A visit", LongestVisit);
        foreach (var unit in game.Stage.Running<ShelfDataHolder>().ToList())
        {
            if (unit.SomeoneAtShelf)
                yield return (unit, "A customer's claim on a unit", LongestClaim);
            foreach (var level in unit.shelfBars.Where(level => level.stockerUse))
                yield return (level, "A restocker's claim on a level", LongestClaim);
        }

        // Held to the 300 s of a visit, not the 90 s of the other claims.
        foreach (var box in game.Stage.Running<BoxDataHolder>().ToList().Where(box => box.NPCHolding))
            yield return (box, "A restocker's claim on a box", LongestVisit);
    }
}
