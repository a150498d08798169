using OpenAisle.Game.Interaction;

namespace OpenAisle.Autoplay;

public sealed partial class Playthrough
{
    /// <summary>The stock box with an id, once it has its contents.</summary>
    public BoxDataHolder Box(string id)
    {
        Host.WaitUntil(() => Shop.CurrentBoxInScene.Exists(box => box.UniqueID == id), within: 5);
        return Shop.CurrentBoxInScene.First(box => box.UniqueID == id);
    }
}
