/*
 * Builds a small shop in which tests drive a restocker to a chosen moment and then check what it
 * left behind. The constructor writes the restocker and the stocked levels into the save, Begin
 * adds a box, and Enter starts the game from that save, so changes to Saved belong before Enter.
 * The properties look things up afresh in the running game. The waiting methods advance it until a
 * condition holds.
 */
using System.Runtime.CompilerServices;
using OpenAisle.Engine.Physics;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using OpenAisle.Game.Staff;
using OpenAisle.Tests.Game.Products;

namespace OpenAisle.Tests.Game.Staff;

/// <summary>A shop with one shelf, a restocker, and a box across the floor from both.</summary>
internal sealed class Shift : IDisposable
{
    public const string Product = "Cereal";
    public const int LevelSize = 16;
    public const float Price = 4.5f;

    public static readonly Vector3 Home = new(8.25f, 0, 30.25f);
    public static readonly Vector3 BoxPlace = new(1.5f, 0, 29.5f);

    private readonly Aisle aisle = new();

    /// <param name="gaps">How many items each level lacks, from the lowest up.</param>
    public Shift(params int[] gaps)
    {
        // Shift(2, 0) saves 14 items on Level1 and 16 on Level2; levels beyond the given gaps get
        // no stock here.
        Saved.Furniture(FurnitureKind.Restocker, Home);
        for (var i = 0; i < gaps.Length; i++)
            Saved.Stock(aisle.UnitId, $"Level{i + 1}", Product, LevelSize - gaps[i], Price);
    }

    public SavedShop Saved => aisle.Saved;

    public Playthrough Game => aisle.Game;

    public Shopkeeper Keeper => aisle.Keeper;

    public ShelfDataHolder Unit => aisle.Unit;

    public StockerAI Stocker => Game.Stage.Running<StockerAI>().First!;

    /// <summary>
    /// Throws unless exactly one box exists, so tests with several must use Boxes.
    /// </summary>
    public BoxDataHolder Box => Boxes.Single();

    public List<BoxDataHolder> Boxes => Game.Stage.Running<BoxDataHolder>().ToList();

    public bool IsCarrying => Stocker.IsCarrying;

    /// <summary>On the shelf and in boxes.</summary>
    public int Items =>
        Unit.shelfBars.Sum(level => level.ItemCurrentlyOccupy) + Boxes.Sum(box => box.activeOccupiedSlot);

    public static bool IsNear(Node thing, Vector3 place, float within = 1) =>
        (thing.Position - place).Flat().Length() <= within;

    public Shift Begin(int itemsInBox = 8, Vector3? boxPlace = null)
    {
        Saved.Box(Product, itemsInBox, (boxPlace ?? BoxPlace) + Vector3.UnitY * 0.1f);
        return Enter();
    }

    /// <summary>Enters the shop, and returns before the restocker has begun to work. If that fails, the game ends.</summary>
    public Shift Enter()
    {
        // The wait ends once a box is registered with the shop, so the save needs at least one.
        aisle.Enter().Game.After(_ => Until(() => Shop.CurrentBoxInScene.Count > 0));
        return this;
    }

    /// <summary>
    /// The compiler fills in the condition's source text as its name, unless the caller passes one.
    /// </summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Game.Host.WaitUntil(condition, within: 60, what);

    /// <summary>
    /// The counts assume a box that began with 8 items: Filling is reached when two have left it,
    /// FillingNextLevel when four have. The last case is the walk away from the shelf with a partly
    /// used box.
    /// </summary>
    public void UntilAt(JobStage stage) => Until(() => stage switch
    {
        JobStage.Fetching => Stocker.myBox is not null,
        JobStage.Lifting => Stocker.stockAnimator.CurrentState == StockerAI.PickBox,
        JobStage.Rising => Stocker.myBox is not null && Box.Node.Position.Y is > 0.5f and < 0.8f,
        JobStage.Carrying => IsCarrying && Stocker.aiPath.Velocity.Length() > 1,
        JobStage.Filling => Box.activeOccupiedSlot == 6 && Hub.itemLerp,
        JobStage.FillingNextLevel => Box.activeOccupiedSlot == 4 && Hub.itemLerp,
        _ => IsCarrying && Stocker.aiPath.Target != Unit.staffWaypoint && Box.activeOccupiedSlot < 8,
    }, stage.ToString());

    /// <summary>
    /// The box is tested first, so the position is read only for a stocker without one. With no
    /// stockers this holds at once.
    /// </summary>
    public void UntilAllAreHome() => Until(() => Shop.CurrentStockers.TrueForAll(
        stocker => stocker.myBox is null && IsNear(stocker.Node, stocker.waitPosition!.Position, 0.1f)));

    public void AssertNothingIsClaimed()
    {
        Assert.False(Unit.currentlyNoDestroy || Hub.itemLerp);
        // Exactly one entry per level: one that is missing or listed twice fails.
        Assert.All(Unit.shelfBars, level => Assert.Single(Shop.CurrentActiveShelfs, level));
        Assert.All(Boxes, box =>
        {
            Assert.Single(Shop.CurrentBoxInScene, box);
            Assert.False(box.NPCHolding || box.npcCanvas.IsShown);
            Assert.True(box.Node.Get<BoxCollider>().Enabled);
            Assert.InRange(Vector3.Distance(Vector3.One, box.Node.WorldScale), 0, 0.01f);
        });
    }

    public void Dispose() => aisle.Dispose();
}
