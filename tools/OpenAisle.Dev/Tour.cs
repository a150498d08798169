/*
 * Runs the tour as a list of named chapters, each a method that sets up its own game and drives it
 * to its stops. Play picks the chapters and sets the name and counter that Shoot builds each
 * stop's name from. Shoot hands that name to the callback during the chapter, while the game is
 * still at that sight.
 */
namespace OpenAisle.Dev;

/// <summary>The Shopkeeper shows the game round, a chapter at a time, and stops wherever there is a sight.</summary>
/// <param name="atStop">Is given the name of each stop, while the current stage shows it.</param>
internal sealed partial class Tour(int language, Action<string> atStop)
{
    /// <summary>
    /// The order here is the order of play. A name is both what Play selects by and the prefix of
    /// the stops, so renaming a chapter renames its stops too.
    /// </summary>
    private static readonly (string Name, Action<Tour> Play)[] Chapters =
    [
        ("arrival", tour => tour.Arrival()),
        ("ads", tour => tour.Ads()),
        ("goods", tour => tour.GoodsSheet()),
        ("large", tour => tour.Large()),
        ("restocker", tour => tour.Restocker()),
        ("people", tour => tour.People()),
        ("stocking", tour => tour.Stocking()),
        ("building", tour => tour.Building()),
        ("computer", tour => tour.Computer()),
        ("card", tour => tour.Card()),
        ("furniture", tour => tour.Furniture()),
        ("scenery", tour => tour.Scenery()),
        ("vending", tour => tour.Vending()),
        ("settings", tour => tour.Settings()),
        ("boxes", tour => tour.Boxes()),
        ("rack", tour => tour.Rack()),
        ("cash", tour => tour.Cash()),
        ("customers", tour => tour.Customers()),
        ("crate", tour => tour.Crate()),
        ("hands", tour => tour.Hands()),
        ("register", tour => tour.Register()),
        ("upgrades", tour => tour.Upgrades()),
        ("rearranging", tour => tour.Rearranging()),
        ("tags", tour => tour.RestockTags()),
        ("evening", tour => tour.Evening()),
        ("side", tour => tour.SideCheckout()),
        ("gestures", tour => tour.Gestures()),
        ("quitting", tour => tour.Quitting()),
        ("unsaved", tour => tour.Unsaved()),
    ];

    private string chapter = "";
    private int shots;

    public static IEnumerable<string> ChapterNames => Chapters.Select(chapter => chapter.Name);

    /// <summary>
    /// Null plays all chapters, and a name that matches none plays nothing, without an error. An
    /// exception ends the tour, as it isn't caught here.
    /// </summary>
    public void Play(string? only)
    {
        foreach (var (name, play) in Chapters.Where(chapter => only is null || chapter.Name == only))
        {
            (chapter, shots) = (name, 0);
            play(this);
        }
    }

    /// <summary>
    /// The count rises before it is used and starts anew with each chapter, so the restocker's
    /// first stop is "restocker-01-ghost" and its second "restocker-02-placed".
    /// </summary>
    private void Shoot(string name) => atStop($"{chapter}-{++shots:00}-{name}");
}
