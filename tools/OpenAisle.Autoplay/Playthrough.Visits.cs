using OpenAisle.Content.Scenes;
using OpenAisle.Game.Customers;

namespace OpenAisle.Autoplay;

public sealed partial class Playthrough
{
    public NPC_Spawner Spawner => Stage.Running<NPC_Spawner>().Last!;

    /// <summary>Everyone who is about, in the street or in the shop, in the order in which they came.</summary>
    public List<NPC> Visitors => Stage.Running<NPC>().ToList();

    /// <summary>Stops the customers who come by themselves, and puts one on the pavement outside.</summary>
    public NPC SendVisitor(bool complainer = false, bool comingOther = false)
    {
        Spawner.StopRoutines();
        var place = new Vector3(0.7f * Visitors.Count, 0, Plan.NearKerb + 1.5f);
        var visitor = Spawner.ChooseAvailableNPC()!.Clone(place, Quaternion.Identity).Get<NPC>();
        (visitor.complainer, visitor.comingOther) = (complainer, comingOther);
        return visitor;
    }
}
