/*
 * Makes each delivery by writing the new object's data onto its template and then cloning that, so
 * the clone starts with a fresh id and, for a box, its item and amount. Boxes go through
 * DeliverBox and crates through SpawnCustomBigBox; both end in Deliver, which picks the point and
 * records the clone in theObj. The money, reward and XP methods just pass their amounts on.
 */
using OpenAisle.Game.Progression;

namespace OpenAisle.Game.Interaction;

/// <summary>Delivers boxes and crates, each to a delivery point picked at random, and grants money.</summary>
public sealed partial class SpawnBox : Component
{
    /// <summary>The delivery points for boxes.</summary>
    public IReadOnlyList<Node> slots { get; set; } = [];

    /// <summary>The delivery points for crates.</summary>
    public IReadOnlyList<Node> bigBoxSlots { get; set; } = [];

    /// <summary>The template of the normal stock box.</summary>
    public Node InteractiveBox { get; set; } = null!;

    public Node GroceryBox { get; set; } = null!;

    /// <summary>The last thing that was delivered or placed.</summary>
    public Node? theObj { get; private set; }

    public BoxDataHolder SpawnCustomBox(string itemID, int amount) => DeliverBox(InteractiveBox, itemID, amount);

    public BoxDataHolder SpawnCustomGrocery(string itemID, int amount) => DeliverBox(GroceryBox, itemID, amount);

    public BigBoxDataHolder SpawnCustomBigBox(Node boxTo)
    {
        var crate = boxTo.Get<BigBoxDataHolder>();
        (crate.instiatedItem, crate.UniqueID) = (true, ObjectId.New());
        return Deliver(boxTo, bigBoxSlots).Get<BigBoxDataHolder>();
    }

    public void AddToBalance(float amount) => SaveGameData.AddBalance(amount);

    public void AddReward(float amount)
    {
        AddToBalance(amount);
        Notify(InteractionTexts.Reward);
    }

    public void AddXP(float amount) => XPFill.AddFill(amount);

    public void SampleText(string text) => Notify(text);

    private BoxDataHolder DeliverBox(Node template, string itemID, int amount)
    {
        // The template keeps the values of the last delivery, so each of these fields has to be
        // written again before every clone. Whether it is a grocery box follows from which
        // template was passed.
        var box = template.Get<BoxDataHolder>();
        (box.instiatedItem, box.groceryBox, box.UniqueID) = (true, template == GroceryBox, ObjectId.New());
        (box.secretItemId, box.secretAmount) = (itemID, amount);
        return Deliver(template, slots).Get<BoxDataHolder>();
    }

    private Node Deliver(Node template, IReadOnlyList<Node> points)
    {
        var point = Stage.Random.Pick(points);
        // Worked out before the clone exists, then given to it as its position.
        var drop = DeliveryPoint.DropAt(point);
        theObj = template.Clone(point);
        theObj.Position = drop;
        return theObj;
    }
}
