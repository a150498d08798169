using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Physics;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;

namespace OpenAisle.Tests.Game;

/// <summary>
/// Until it is disposed, looks every few frames at each product that can be seen, and notes each that stands still in
/// the air: on no surface, on no level, and in nobody's hands, basket or box.
/// </summary>
internal sealed class HangingGoods : IDisposable
{
    /// <summary>How far below an item's base a surface may be, or how far into it the item may sink.</summary>
    private const float Reach = 0.02f;

    /// <summary>How much higher than its level an item may stand, on a level that rises in steps to the back.</summary>
    private const float HighestRise = 0.21f;

    /// <summary>How far beyond its outermost positions an item still stands on a level.</summary>
    private const float LevelMargin = 0.15f;

    /// <summary>What moves on its way somewhere is not hanging; what stays put this long is.</summary>
    private const float StillFor = 0.4f;

    /// <summary>The gap left under an item, so that its own body is not what it is found to stand on.</summary>
    private const float Clearance = 0.001f;

    private readonly Playthrough game;
    private readonly int every;
    private readonly Dictionary<Node, (Vector3 Place, double Since)> places = [];
    private readonly Dictionary<Node, string> hanging = [];
    private readonly HashSet<Node> seen = [];
    private readonly List<Collider> touching = [];
    private int frame;

    public HangingGoods(Playthrough game, int everyFrames = 3)
    {
        (this.game, every) = (game, everyFrames);
        game.Host.FrameEnded += Look;
    }

    /// <summary>How many times it has looked.</summary>
    public int Looks { get; private set; }

    /// <summary>How many items it has seen, over all its looks.</summary>
    public int ItemsSeen => seen.Count;

    /// <summary>The products among the items that it has seen.</summary>
    public IEnumerable<string> Products => seen.Select(item => item.Name.Replace("(Clone)", "")).Distinct().Order();

    /// <summary>Each item that hung, as it was when first found.</summary>
    public IReadOnlyCollection<string> Found => hanging.Values;

    public void AssertNoneHung() =>
        Assert.True(hanging.Count == 0, $"{hanging.Count} items hung in the air:\n{string.Join("\n", Found)}");

    /// <summary>Looks once more, now, whatever the frame.</summary>
    public void Look()
    {
        if (frame++ % every != 0 || game.Stage.IsLoading)
            return;

        Looks++;
        var now = game.Stage.Clock.Now;
        var levels = game.Stage.Running<ShelfData>().ToList()
            .Where(level => level.slotDataL.Count > 0).Select(Spread).ToList();
        var baskets = game.Stage.Running<NPC>().ToList().ConvertAll(customer => customer.Basket);
        foreach (var item in game.Stage.Scenes.Root.AllInTree<AnimateObject>().Select(goods => goods.Node))
        {
            if (!IsSeen(item))
                continue;

            seen.Add(item);
            var place = item.Position;
            if (!places.TryGetValue(item, out var last) || Vector3.Distance(last.Place, place) > 0.001f)
                places[item] = last = (place, now);

            if (now - last.Since < StillFor || hanging.ContainsKey(item) || IsHeld(item, baskets) || Rests(item, levels))
                continue;

            hanging[item] = Describe(item);
        }
    }

    public void Dispose() => game.Host.FrameEnded -= Look;

    private static bool IsSeen(Node item) =>
        item.IsActive && !item.IsDestroyed && item.Components.Any(part => part is MeshRenderer { Enabled: true });

    /// <summary>
    /// In a customer's hand or basket (which an employee's counter may hold), an employee's hand, or a box: they carry
    /// it where they go.
    /// </summary>
    private static bool IsHeld(Node item, List<Node> baskets)
    {
        for (var holder = item.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Find<NPC>() is not null || holder.Find<BoxDataHolder>() is not null
                || holder.Find<SideCashierNPC>() is not null || baskets.Contains(holder))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Something solid reaches to just under its middle, or it stands on a level. Some bodies reach higher than the
    /// surface that they show, so an item within one counts as resting on it. A shelving unit's body fills it, so
    /// what it holds must stand on one of its levels.
    /// </summary>
    private bool Rests(Node item, List<Level> levels)
    {
        var bounds = Bounds(item);
        var centre = (bounds.Min + bounds.Max) / 2;
        var foot = bounds.Min.Y;
        var under = new Vector3(bounds.Size.X / 2, Reach, bounds.Size.Z / 2);
        var below = centre with { Y = foot - Clearance - Reach / 2 };
        return game.Stage.Physics.OverlapsBox(below, under, Quaternion.Identity, LayerMask.All, touching)
            && touching.Exists(body => !body.IsTrigger && !body.Node.IsWithin(item) && !IsSomebody(body.Node)
                && body.Node.FindAbove<ShelfDataHolder>() is null)
            || levels.Exists(level => StandsOn(level, centre, foot));
    }

    private static bool IsSomebody(Node body) => body.FindAbove<NPC>() is not null
        || body.FindAbove<StockerAI>() is not null || body.IsWithin(Hub.playerCharacterController.Node);

    /// <summary>A level's colliders are off unless a box or the eraser is in hand, so its shape is its positions.</summary>
    private static bool StandsOn(Level level, Vector3 centre, float foot)
    {
        var rise = foot - level.Node.Position.Y;
        if (rise < -Reach || rise > HighestRise)
            return false;

        var local = level.Node.ToLocal(centre);
        return local.X >= level.Low.X && local.X <= level.High.X && local.Z >= level.Low.Z && local.Z <= level.High.Z;
    }

    private static Level Spread(ShelfData level)
    {
        var feet = level.slotDataL.ConvertAll(position => level.Node.ToLocal(position.Node.Position));
        var margin = new Vector3(LevelMargin);
        return new Level(
            level.Node,
            feet.Aggregate(Vector3.Min) - margin,
            feet.Aggregate(Vector3.Max) + margin);
    }

    private static Bounds Bounds(Node item)
    {
        var meshes = item.Components.OfType<MeshRenderer>().Select(mesh => mesh.WorldBounds).ToList();
        return new Bounds(
            meshes.Aggregate(meshes[0].Min, (low, next) => Vector3.Min(low, next.Min)),
            meshes.Aggregate(meshes[0].Max, (high, next) => Vector3.Max(high, next.Max)));
    }

    private string Describe(Node item) =>
        $"{item.Name} at {item.Position:F3}, {game.Stage.Clock.Now:F1} s in: {item}";

    /// <summary>A level, and the room that its positions span, in its own space.</summary>
    private readonly record struct Level(Node Node, Vector3 Low, Vector3 High);
}
