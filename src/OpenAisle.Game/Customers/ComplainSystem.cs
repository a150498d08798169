namespace OpenAisle.Game.Customers;

/// <summary>Draws, once a day, the few products that complaining customers ask for.</summary>
public sealed class ComplainSystem : Component
{
    private const float BuildDelay = 5;

    /// <summary>Empty for the first seconds of a day, in which nobody complains.</summary>
    public static List<ItemClassData> complainItems { get; private set; } = [];

    /// <summary>The list holds one product more than this.</summary>
    public int ComplainAmount { get; set; }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Stage.Random.Next(last + 1);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }

    public void CalculateComplain()
    {
        ComplainAmount = SaveGameData.StoreLevel switch
        {
            >= 1 and <= 3 => 2,
            >= 4 and <= 6 => 3,
            >= 7 and <= 15 => 4,
            >= 16 and <= 99998 => 5,
            _ => ComplainAmount,
        };
        Run(Calcu());
    }

    internal static void Reset() => complainItems = [];

    protected override void OnFirstRun() => CalculateComplain();

    private static bool CanBeStocked(ItemClassData product) =>
        product.ItemType != Category.Furnitures && product.Tier <= SaveGameData.StoreLevel;

    private IEnumerator<Wait> Calcu()
    {
        Reset();
        yield return Wait.Seconds(BuildDelay);

        // The catalogue keeps its new order, for the computer's shop page too.
        Shuffle(Catalogue.itemDataList);
        complainItems.AddRange(Catalogue.itemDataList.Where(CanBeStocked).Take(ComplainAmount + 1));
    }
}
