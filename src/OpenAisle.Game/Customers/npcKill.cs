namespace OpenAisle.Game.Customers;

/// <summary>The end of the street, where a customer who is leaving goes out of the game.</summary>
public sealed class npcKill : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Leaving)
            other.Node.Destroy();
    }
}
