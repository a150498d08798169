/*
 * Shows one random entry of npcList on the first run and destroys the others; an empty list
 * changes nothing.
 */
namespace OpenAisle.Game.Customers;

/// <summary>Gives a customer one of its looks.</summary>
public sealed class npcChooser : Component
{
    public IReadOnlyList<Node> npcList { get; set; } = [];

    protected override void OnFirstRun()
    {
        if (npcList.Count == 0)
            return;

        var chosen = Stage.Random.Pick(npcList).Show();
        foreach (var other in npcList.Where(look => look != chosen))
            other.Destroy();
    }
}
