using System.Globalization;
using System.Text.Json;
using OpenAisle.Autoplay;
using OpenAisle.Content.Data;
using OpenAisle.Content.Furniture;
using OpenAisle.Game.Core;
using OpenAisle.Game.Products;
using OpenAisle.Game.Progression;

namespace OpenAisle.Dev.Soak;

internal sealed partial class KillSoak
{
    /// <summary>
    /// What a player would count after a kill, from the saves on the disk against those that the game began with:
    /// <list type="bullet">
    /// <item>Money. The balance must be the first one, plus the refund of each piece of furniture that has gone, less
    /// the price of each box and crate that has come and of each upgrade that has been bought, plus the ad's reward
    /// once its flag is set and the starting money once the game has stopped being new, plus what the customers and
    /// staff paid and were paid. That last has nothing on the disk to show for it, so it is read from the journal:
    /// the writes of a sale, which raise the experience along with the balance; and writes of the balance alone by a
    /// vending visit's profit, a wage or a refill fee.</item>
    /// <item>Goods. Each new box holds the items that were paid for, but those that the journal shows taken out of it
    /// since. And of each product, the boxes, rack places and shelf levels hold together what they held before, plus
    /// what was delivered, less what customers took off the levels and what was erased: the goods of a unit that has
    /// gone with its refund, and of a level that the player erased. A fill only moves goods from a box to a level.</item>
    /// <item>Furniture. A new piece comes only out of a crate that has gone, and a crate goes only for a piece.</item>
    /// </list>
    /// </summary>
    private sealed class Ledger(Disk before, Disk after, Journal journal, IReadOnlyDictionary<string, string> told)
    {
        private const float VendingProfit = 3, Wage = 50, RefillFee = 25, Reward = 250, StartingMoney = 700;

        /// <summary>A balance is a float, which holds a sum of thousands to within a few thousandths.</summary>
        private const double Tolerance = 0.01;

        private static readonly List<ItemClassData> Products =
            CatalogueFile.Read(DataCreator.ResourceName).itemDataList;

        private static readonly Dictionary<string, string> CrateProducts = Furnishings.Designs
            .Where(design => design.Product is not null)
            .ToDictionary(design => FurnitureKind.OfCrate(design.Kind), design => design.Product!);

        private readonly List<string> faults = [];

        /// <summary>The goods in the new boxes, of each product.</summary>
        private readonly Dictionary<string, int> delivered = [];
        private readonly List<(string What, double Amount)> entries = [];

        /// <summary>Changes of the balance in writes that held nothing else to show what they were for.</summary>
        private readonly List<double> unexplained = [];

        public List<string> Check()
        {
            CountFurniture();
            CountBoxes();
            CountGoods();
            CountFlags();
            CountTrading();
            var expected = before.Balance + entries.Sum(entry => entry.Amount);
            if (Math.Abs(after.Balance - expected) > Tolerance)
            {
                var alone = unexplained.Count == 0
                    ? ""
                    : "; the balance was written alone by " + string.Join(", ", unexplained.Select(Signed));
                faults.Insert(0, $"the balance is {Amount(after.Balance)}, but the books say {this}{alone}");
            }

            return faults;
        }

        public override string ToString() => Amount(before.Balance)
            + string.Concat(entries.GroupBy(entry => entry.What).Select(sum =>
                $" {Signed(sum.Sum(entry => entry.Amount)).Insert(1, " ")} {sum.Key}"))
            + $" = {Amount(before.Balance + entries.Sum(entry => entry.Amount))}";

        private static string Amount(double dollars) => Money.Fixed((float)dollars);

        private static string Signed(double dollars) => (dollars < 0 ? "-" : "+") + Amount(Math.Abs(dollars));

        private static ItemClassData? Product(string name) => Products.Find(product => product.ItemNameENG == name);

        private void CountFurniture()
        {
            var sold = told.GetValueOrDefault(Sells);
            foreach (var id in before.Furniture.Except(after.Furniture))
            {
                var kind = before.Kind(id) ?? "";
                if (id != sold)
                    faults.Add($"{id}, a {kind}, is gone, though nobody sold it");

                entries.Add(("in refunds", FurnitureRefundTable.RefundFor(FurnitureKind.OfSaved(kind)) ?? 0));
            }

            var opened = before.Crates.Except(after.Crates).Select(id => before.Kind(id) ?? "").ToList();
            foreach (var id in after.Furniture.Except(before.Furniture))
            {
                var kind = after.Kind(id) ?? "";
                if (!opened.Remove(FurnitureKind.OfCrate(kind)))
                    faults.Add($"{id}, a {kind}, stands where no crate was opened for it");
            }

            faults.AddRange(opened.Select(kind => $"a crate of a {kind} is gone, and nothing came out of it"));
            foreach (var id in after.Crates.Except(before.Crates))
            {
                var kind = after.Kind(id) ?? "";
                if (CrateProducts.GetValueOrDefault(kind) is { } name && Product(name) is { } product)
                    entries.Add(("for crates", -Books.CostOf(product)));
                else
                    faults.Add($"the crate {id} holds a {kind}, which nobody sells");
            }
        }

        /// <summary>
        /// Each new box is priced by the product that its slots were given, and holds all that was paid for but what
        /// the journal shows taken out of it since.
        /// </summary>
        private void CountBoxes()
        {
            var slotWrites = journal.WritesIn(after).Where(write => write.File == SaveFiles.BoxSlots)
                .SelectMany(write => write.Changes).ToList();
            foreach (var id in after.Boxes.Except(before.Boxes))
            {
                bool IsOfBox(string key) => key.StartsWith(id, StringComparison.Ordinal);
                var given = slotWrites.Where(change => IsOfBox(change.Key) && change.Value.Text is not null)
                    .Select(change => change.Value.Text!).Distinct().ToList();
                if (given is not [var name] || Product(name) is not { } product)
                {
                    var what = given.Count == 0 ? "nothing" : string.Join(", ", given);
                    faults.Add($"the new box {id} was given {what}");
                    continue;
                }

                entries.Add(("for boxes", -Books.CostOf(product)));
                delivered[name] = delivered.GetValueOrDefault(name) + Books.ItemsIn(product);
                var held = after.BoxContents(id).Count();
                var taken = slotWrites.Where(change => IsOfBox(change.Key) && change.Value.Text is null)
                    .Select(change => change.Key).Distinct().Count();
                if (held + taken != Books.ItemsIn(product))
                {
                    faults.Add($"the new box {id} holds {held} {name} and gave out {taken}, "
                        + $"but {Books.ItemsIn(product)} were paid for");
                }
            }
        }

        /// <summary>Every good of every product, in the boxes and on the levels, against the books.</summary>
        private void CountGoods()
        {
            var (had, has) = (before.Goods(), after.Goods());
            var (taken, erased) = ReplayLevels();
            foreach (var product in had.Keys.Union(has.Keys).Union(delivered.Keys).Union(taken.Keys).Order())
            {
                var (boxed, shelved) = has.GetValueOrDefault(product);
                var (wasBoxed, wasShelved) = had.GetValueOrDefault(product);
                var (came, went, gone) = (delivered.GetValueOrDefault(product), taken.GetValueOrDefault(product),
                    erased.GetValueOrDefault(product));
                var expected = wasBoxed + wasShelved + came - went - gone;
                if (boxed + shelved != expected)
                {
                    faults.Add($"the disk holds {boxed + shelved} {product} ({boxed} in boxes, {shelved} on levels), "
                        + $"but the books say {wasBoxed + wasShelved} before + {came} delivered - {went} taken by "
                        + $"customers - {gone} erased = {expected}");
                }
            }
        }

        /// <summary>
        /// Follows each level's count through the writes that the disk holds. A count that falls was taken by customers,
        /// but on the unit being sold and on a level that the player erased, where it was erased; the goods of a unit
        /// that has not gone are not off the books. A fill that says which box slots it emptied moved that many goods.
        /// </summary>
        private (Dictionary<string, int> Taken, Dictionary<string, int> Erased) ReplayLevels()
        {
            var (taken, erased) = (new Dictionary<string, int>(), new Dictionary<string, int>());
            var sold = told.GetValueOrDefault(Sells);
            var soldAndGone = sold is not null && before.Furniture.Contains(sold) && !after.Furniture.Contains(sold);
            var wiped = told.GetValueOrDefault(Erases);
            var levels = before.Levels();
            var writes = journal.WritesIn(after).Where(write => write.File == SaveFiles.ShelfLevels);
            foreach (var write in writes)
            {
                // A fill's record may be left as it was, where a customer set off for an item meanwhile.
                var touched = write.Changes.Keys.Where(Disk.IsLevel)
                    .Union(write.Changes.Keys.Where(Disk.IsFill).Select(Disk.LevelOf));
                foreach (var key in touched)
                {
                    var was = levels.GetValueOrDefault(key, (Product: "", Count: 0));
                    var now = !write.Changes.TryGetValue(key, out var value) ? was
                        : value.Text is null ? (Product: "", Count: 0)
                        : Disk.Level(value.Text);
                    levels[key] = now;
                    var product = was.Product.Length > 0 ? was.Product : now.Product;
                    var change = now.Count - was.Count;
                    if (key == wiped || (sold is not null && key.StartsWith(sold, StringComparison.Ordinal)))
                    {
                        if (change < 0 && (soldAndGone || key == wiped))
                            erased[product] = erased.GetValueOrDefault(product) - change;

                        continue;
                    }

                    var moved = write.Changes.TryGetValue(Disk.FillOf(key), out var fill) && fill.Text is { } slots
                        ? JsonSerializer.Deserialize<List<string>>(slots)!.Count
                        : Math.Max(change, 0);
                    if (moved != change)
                        taken[product] = taken.GetValueOrDefault(product) + moved - change;
                }
            }

            return (taken, erased);
        }

        private void CountFlags()
        {
            foreach (var upgrade in Upgrade.All.Where(upgrade => after.Flag(upgrade.Key) && !before.Flag(upgrade.Key)))
            {
                var price = told.GetValueOrDefault(Costs)?.Split(' ') is [var key, var text] && key == upgrade.Key
                    ? float.Parse(text, Money.Culture)
                    : (float?)null;
                if (price is { } paid)
                    entries.Add(("for upgrades", -paid));
                else
                    faults.Add($"the upgrade {upgrade.Key} is owned, though nobody bought it");
            }

            if (after.Has(SaveKeys.AdRewardPaid) && !before.Has(SaveKeys.AdRewardPaid))
                entries.Add(("from an ad", Reward));

            if (after.Has(SaveKeys.Tutorial) && !before.Has(SaveKeys.Tutorial))
                entries.Add(("to start with", StartingMoney));
        }

        /// <summary>The money of customers and staff, from the writes of the main file that the disk holds.</summary>
        private void CountTrading()
        {
            var balance = before.Balance;
            foreach (var write in journal.WritesIn(after).Where(write => write.File == SaveFiles.Main))
            {
                if (write.Text(SaveKeys.Balance) is not { } text)
                    continue;

                var now = float.Parse(text, CultureInfo.InvariantCulture);
                var change = now - balance;
                balance = now;
                if (write.Has(SaveKeys.Experience) || write.Has(SaveKeys.StoreLevel))
                    entries.Add(("in sales", change));
                else if (write.Keys == 1 && Math.Abs(change - VendingProfit) < Tolerance)
                    entries.Add(("from vending", change));
                else if (write.Keys == 1 && Math.Abs(change + Wage) < Tolerance)
                    entries.Add(("in wages", change));
                else if (write.Keys == 1 && Math.Abs(change + RefillFee) < Tolerance)
                    entries.Add(("in refill fees", change));
                else if (write.Keys == 1)
                    unexplained.Add(change);
            }
        }
    }

    /// <summary>The save files of a folder as they lie on the disk.</summary>
    private sealed class Disk(Dictionary<string, Dictionary<string, (string Type, string Text)>> files)
    {
        public float Balance =>
            Text(SaveKeys.Balance) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : 0;

        public List<string> Furniture => List(SaveKeys.FurnitureList);

        public List<string> Crates => List(SaveKeys.CrateList);

        /// <summary>The ids of the listed boxes.</summary>
        public List<string> Boxes => [.. List(SaveKeys.BoxList)
            .Select(entry => entry.Replace(SaveKeys.GroceryBoxSuffix, "", StringComparison.Ordinal))];

        public static Disk In(string folder) => new(Directory.GetFiles(folder, "*.vesk")
            .ToDictionary(path => Path.GetFileName(path), DiskEntries.Read, StringComparer.Ordinal));

        public Dictionary<string, (string Type, string Text)> this[string file] => files.GetValueOrDefault(file) ?? [];

        public string? Text(string key, string file = SaveFiles.Main) =>
            this[file].TryGetValue(key, out var entry) ? entry.Text : null;

        public string? Kind(string id) => Text(SaveKeys.Kind(id));

        public bool Has(string key) => this[SaveFiles.Main].ContainsKey(key);

        public bool Flag(string key) => Text(key) == "true";

        public IEnumerable<string> BoxContents(string id) =>
            this[SaveFiles.BoxSlots].Where(slot => slot.Key.StartsWith(id, StringComparison.Ordinal))
                .Select(slot => slot.Value.Text);

        public static bool IsLevel(string key) => key.EndsWith(SaveKeys.LevelRecordSuffix, StringComparison.Ordinal);

        /// <summary>The key under which a fill of a level names the box slots that it emptied, until they are.</summary>
        public static string FillOf(string level) => level[..^SaveKeys.LevelRecordSuffix.Length] + SaveKeys.FillSuffix;

        public static bool IsFill(string key) => key.EndsWith(SaveKeys.FillSuffix, StringComparison.Ordinal);

        public static string LevelOf(string fill) => fill[..^SaveKeys.FillSuffix.Length] + SaveKeys.LevelRecordSuffix;

        public static (string Product, int Count) Level(string record) =>
            JsonSerializer.Deserialize<SaveableItemData>(record) is { ItemID: var product, ItemCount: var count }
                ? (product, count)
                : ("", 0);

        /// <summary>The product and the count of each level, as their records hold them.</summary>
        public Dictionary<string, (string Product, int Count)> Levels() => this[SaveFiles.ShelfLevels]
            .Where(entry => IsLevel(entry.Key) && entry.Value.Type == nameof(SaveableItemData))
            .ToDictionary(entry => entry.Key, entry => Level(entry.Value.Text));

        /// <summary>
        /// The goods of each product as the next launch finds them: in the slots of the listed boxes, but those that a
        /// fill has put on a level, and on the levels.
        /// </summary>
        public Dictionary<string, (int Boxed, int Shelved)> Goods()
        {
            var moved = this[SaveFiles.ShelfLevels]
                .Where(entry => IsFill(entry.Key))
                .SelectMany(entry => JsonSerializer.Deserialize<List<string>>(entry.Value.Text)!).ToHashSet();
            var (boxed, shelved) = (new Dictionary<string, int>(), new Dictionary<string, int>());
            foreach (var id in Boxes)
            {
                var slots = this[SaveFiles.BoxSlots].Where(slot =>
                    slot.Key.StartsWith(id, StringComparison.Ordinal) && !moved.Contains(slot.Key));
                foreach (var (_, (_, product)) in slots)
                    boxed[product] = boxed.GetValueOrDefault(product) + 1;
            }

            foreach (var (product, count) in Levels().Values.Where(level => level.Product.Length > 0))
                shelved[product] = shelved.GetValueOrDefault(product) + count;

            var goods = boxed.Keys.Union(shelved.Keys).ToDictionary(
                product => product,
                product => (boxed.GetValueOrDefault(product), shelved.GetValueOrDefault(product)));
            return goods;
        }


        private List<string> List(string key) => JsonSerializer.Deserialize<List<string>>(Text(key) ?? "[]") ?? [];
    }
}
