/*
 * Ties the shared Fill and erase buttons to the level whose prompt is enabled, and unties them
 * when it is disabled. A click first checks whether a restocker has claimed the level, then goes
 * on to ShelfData, which is looked up on the parent node, so the prompt must sit directly under
 * its level.
 */
namespace OpenAisle.Game.Products;

/// <summary>On a level's prompt: while it shows, the Fill or the Erase button works on that level.</summary>
public sealed class SetClick : Component
{
    public const string Fill = "Fill";
    public const string Erase = "Erase";

    /// <summary><see cref="Fill"/> or <see cref="Erase"/>.</summary>
    public required string CLickWay { get; init; }

    private ShelfData shelfData => Node.Parent!.Get<ShelfData>();

    public void CallFill()
    {
        if (!RefusesForRestocker())
            shelfData.StartFillShelfCoroutine();
    }

    public void CallDestroy()
    {
        if (!RefusesForRestocker())
            shelfData.RemoveShelfContent();
    }

    public void CallDestroyAll() => RefusesForRestocker();

    protected override void OnEnable()
    {
        if (CLickWay == Fill)
        {
            Hub.FillButton.AddListener(CallFill);
        }
        else if (CLickWay == Erase)
        {
            Hub.eraseShelfButton.AddListener(CallDestroy);
            Hub.eraseAllShelfButton.AddListener(CallDestroyAll);
        }
    }

    protected override void OnDisable()
    {
        // RemoveListeners is given no handler to pick out, so one level's prompt should be
        // disabled before another's is enabled.
        if (CLickWay == Fill)
        {
            Hub.FillButton.RemoveListeners();
        }
        else if (CLickWay == Erase)
        {
            Hub.eraseShelfButton.RemoveListeners();
            Hub.eraseAllShelfButton.RemoveListeners();
        }
    }

    /// <summary>
    /// Notifies as well as answers, so call it once per click. The claim lasts until
    /// ReleaseForRestockers clears it.
    /// </summary>
    private bool RefusesForRestocker()
    {
        if (shelfData.stockerUse)
            Notify(ProductTexts.EmployeeAtWork);

        return shelfData.stockerUse;
    }
}
