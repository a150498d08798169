/*
 * Runs one endless routine that clones a customer template at one end of the street, then pauses.
 * Each round waits out the timers, then a crowded shop, then the end of the day, and only then
 * looks for a template with no copy about. Spawn decides the direction and whether the customer
 * complains.
 */
namespace OpenAisle.Game.Customers;

/// <summary>Sends people along the street, whether the shop is open or not.</summary>
public sealed class NPC_Spawner : Component
{
    private const float LeadIn = 1;
    private const float Pause = 15, PauseWhenExpanded = 10;
    private const float AfterSpawning = 10;
    private const int MostPeopleInside = 10;
    private const int OtherEnd = 1;

    /// <summary>Customers since the last complainer.</summary>
    private int spawnCount;

    /// <summary>The customer templates. Nobody is in the street twice.</summary>
    public IReadOnlyList<Node> NPC { get; set; } = [];

    public IReadOnlyList<Node> Spawns { get; set; } = [];

    /// <summary>How many customers come between two complainers.</summary>
    public int countSpawn { get; set; } = 2;

    /// <summary>
    /// A running customer is matched to its template by name plus "(Clone)", so renaming a copy
    /// would make its template count as free. Returns null when all are about.
    /// </summary>
    public Node? ChooseAvailableNPC()
    {
        var about = Stage.Running<NPC>().ToList();
        Node[] free = [.. NPC.Where(template => !about.Exists(other => other.Node.Name == template.Name + "(Clone)"))];
        return free.Length > 0 ? Stage.Random.Pick(free) : null;
    }

    protected override void OnFirstRun() => Run(SpawnNPC());

    private IEnumerator<Wait> SpawnNPC()
    {
        while (true)
        {
            yield return Wait.Seconds(LeadIn);
            yield return Wait.Seconds(SaveGameData.shopExpand ? PauseWhenExpanded : Pause);
            // Spawning is held back from eleven people inside; at exactly ten it goes on.
            yield return Wait.While(static () => Shop.CurrentPeopleInside > MostPeopleInside);
            yield return Wait.While(static () => Hub.endDayActive);
            if (ChooseAvailableNPC() is { } template)
                Spawn(template);
            else
                Log.Info("No available NPCs to spawn.");

            yield return Wait.Seconds(AfterSpawning);
        }
    }

    private void Spawn(Node template)
    {
        var (customer, end) = (template.Get<NPC>(), Stage.Random.Next(Spawns.Count));
        (customer.comingOther, customer.complainer) = (end == OtherEnd, spawnCount == countSpawn);
        // With countSpawn at 2 the count runs 0, 1, 2, and the customer spawned at 2 complains and
        // resets it: one in three.
        spawnCount = customer.complainer ? 0 : spawnCount + 1;
        // The flags were written to the template so that the copy starts with them; cloning must
        // come last.
        template.Clone(Spawns[end].Position, Spawns[end].Rotation);
    }
}
