namespace OpenAisle.Game.Interaction;

/// <summary>On the eraser's model, whose first child carries the crumbs that it sheds.</summary>
public sealed class EraserAction : Component
{
    /// <summary>An event of the eraser's action clip.</summary>
    public void ShootParticle()
    {
        Node.Children[0].Get<Particles>().Play();
        PlaySound(SFXClipIndex.Eraser);
    }
}
