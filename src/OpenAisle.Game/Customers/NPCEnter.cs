namespace OpenAisle.Game.Customers;

/// <summary>The shop's entrance, where a customer who comes in rings the bell and takes a basket.</summary>
public sealed class NPCEnter : Component, ITriggerListener
{
    public Sound bellClip { get; set; } = null!;

    private SoundSource myAudio => Node.Get<SoundSource>();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.Customer || other.Node.Find<NPC>() is not { } customer)
            return;

        customer.Basket.Show();
        myAudio.Play(bellClip);
    }
}
