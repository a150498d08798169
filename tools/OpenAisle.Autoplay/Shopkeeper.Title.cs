/*
 * Takes a launched game through language choice, start button and loading to the shop, each step
 * waiting for its own screen before going on.
 */
namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    public const string UsualShopName = "Corner Market";

    private const float LongestLoad = 120;

    /// <summary>Goes from a game just launched to standing in the restored shop, which it names if it is new.</summary>
    public Shopkeeper EnterShop(int language = 0)
    {
        ChooseLanguage(language).Start().WaitForShop();
        return Hub.saveData.giveName.IsActive ? NameShop(UsualShopName) : this;
    }

    public Shopkeeper WaitForLanguages()
    {
        host.WaitUntil(() => Loader.Exists() && Loader.LanguageSelect.IsActive, LongestLoad);
        return Wait(0.5f);
    }

    /// <summary>
    /// Counts from 0 in tree order, so 1 taps the second button; an index past the last throws.
    /// </summary>
    public Shopkeeper ChooseLanguage(int language) =>
        WaitForLanguages().Tap(Loader.LanguageSelect.AllInTree<Button>().ElementAt(language).Node);

    public Shopkeeper Start()
    {
        AllowAds();
        host.WaitUntil(() => CanTap(Loader.StartButton));
        return Tap(Loader.StartButton);
    }

    public Shopkeeper WaitForShop()
    {
        // The scene's name alone is not enough: shelves must be ready and the loading screen gone,
        // within 120 game seconds.
        host.WaitUntil(
            () => Stage.Scenes.CurrentName == SceneNames.Store && SaveGameData.allshelfReady && !Loader.optimizeLoading.IsActive,
            LongestLoad);
        return Wait(0.5f);
    }
}
