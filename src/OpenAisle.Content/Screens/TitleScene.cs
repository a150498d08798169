/*
 * Builds the loader with plain nodes: those for start, waiting and languages under the root, the
 * one for loading under the loader's own node.
 */
using OpenAisle.Content.Data;

namespace OpenAisle.Content.Screens;

public static class TitleScene
{
    public static void Build(Node root)
    {
        var kept = root.AddChild("Loader");
        // Read at the first LoadResource call and shared by later ones.
        var catalogue = new Lazy<DataCreator>(() => CatalogueFile.Read(DataCreator.ResourceName));
        kept.Add(new ForceEnglish());
        kept.Add(new GlobalDataReference
        {
            LoadResource = _ => catalogue.Value,
            StartButton = root.AddChild("Start"),
            Load = root.AddChild("Waiting"),
            LanguageSelect = root.AddChild("Languages"),
            Loading = kept.AddChild("Loading"),
            loadText = kept.Add(new Label()),
        });
        kept.Add(new SaveFailureNotice());
    }
}
