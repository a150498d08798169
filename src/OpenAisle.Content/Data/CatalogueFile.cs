using System.Text.Json;
using OpenAisle.Game.Products;

namespace OpenAisle.Content.Data;

/// <summary>Reads a catalogue from the data files that are built into the game.</summary>
public static class CatalogueFile
{
    public static DataCreator Read(string name)
    {
        using var file = typeof(CatalogueFile).Assembly.GetManifestResourceStream(typeof(CatalogueFile), name + ".json")
            ?? throw new FileNotFoundException("The game has no such catalogue.", name);
        return new DataCreator { itemDataList = JsonSerializer.Deserialize<List<ItemClassData>>(file)! };
    }
}
