namespace OpenAisle.Game.Interaction;

/// <summary>
/// Lets a settled box fall when something that it rests on is taken away, and corrects its saved position whenever it
/// has come to rest somewhere else.
/// </summary>
public sealed class BoxFooting : Component
{
    private const float LookInterval = 0.15f;
    private const float TouchingReach = 0.03f;

    private readonly List<Collider> touching = [];
    private BoxDataHolder box = null!;
    private Body body = null!;
    private float sinceLook;
    private int supports;
    private Vector3 restedAt;

    protected override void OnFirstRun()
    {
        (box, body) = (Node.Get<BoxDataHolder>(), Node.Get<Body>());
        restedAt = Node.Position;
    }

    protected override void OnFrame()
    {
        sinceLook += Stage.Clock.Delta;
        if (sinceLook < LookInterval)
            return;

        sinceLook = 0;
        var isLoose = Node.Layer == InteractionLayer.StockBox && Node.Parent == Stage.Scenes.Root
            && !box.snapToTrigger;

        // A restocker switches the collider off to lift the box, which would fall through the floor without it.
        isLoose &= Node.Get<BoxCollider>().Enabled;
        var now = isLoose && body.IsKinematic ? CountSupports() : 0;
        if (isLoose && body.IsKinematic && (now == 0 || now < supports))
            body.IsKinematic = false;
        else if (isLoose && body.Velocity == Vector3.Zero)
            NoteRest();

        supports = now;
    }

    // A delivery that nobody has moved has no saved position, and a binned box must not get one back.
    private void NoteRest()
    {
        if (Vector3.Distance(restedAt, Node.Position) < TouchingReach)
            return;

        restedAt = Node.Position;
        if (SaveFiles.MainFile.Has(SaveKeys.Position(box.UniqueID)))
            box.SaveThePosition();
    }

    /// <summary>How many things, people aside, touch the lower half of the box.</summary>
    private int CountSupports()
    {
        var bounds = Node.Get<BoxCollider>().WorldBounds.Grown(TouchingReach);
        var lowerHalf = new Bounds(bounds.Min, bounds.Max with { Y = bounds.Center.Y });
        Stage.Physics.OverlapsBox(lowerHalf.Center, lowerHalf.Size, Quaternion.Identity, found: touching);
        var count = 0;
        foreach (var other in touching)
        {
            if (other is BoxCollider && other.Node != Node && other.Node.FindAbove<CapsuleWalker>() is null)
                count++;
        }

        return count;
    }
}
