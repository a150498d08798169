namespace OpenAisle.Game.Core;

/// <summary>
/// Short names for the hubs and services that nearly every rule uses. Imported everywhere in this project.
/// </summary>
public static class Shortcuts
{
    public static GlobalVariables Hub => GlobalVariables.GlobalVariablesG;

    public static ShopVariable Shop => ShopVariable.ShopGlobal;

    public static GlobalDataReference Loader => GlobalDataReference.GlobalDataRef;

    public static DataCreator Catalogue => Hub.itemData;

    /// <summary>Shows a notice that has one wording for every language.</summary>
    public static void Notify(string text) => Hub.notificationHandler.ShowNotification(text);

    /// <summary>Shows a notice in the chosen language.</summary>
    public static void Notify(Localized text)
    {
        if (text.Current is { } current)
            Notify(current);
    }

    public static void PlaySound(SFXClipIndex clip) => Hub.sfxHandler.playSFX(clip);

    /// <summary>The cloud of dust and the knock of something large being put down or taken away.</summary>
    public static void RaiseDust(Vector3 position)
    {
        Hub.dustFXBig.Clone(position, Quaternion.Identity);
        Hub.sfxHandler.PlayRandomPlace();
    }

    /// <summary>Writes a text in the chosen language; for an unknown language the label keeps what it has.</summary>
    public static void Write(this Label label, Localized text) => label.Text = text.Current ?? label.Text;
}
