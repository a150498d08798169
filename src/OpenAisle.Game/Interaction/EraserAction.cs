namespace OpenAisle.Game.Interaction;

/// <summary>On the eraser's model, whose first child carries the crumbs that it sheds.</summary>
public sealed class EraserAction : Component
{
    private Particles _particleSystem => Node.Children[0].Get<Particles>();

    /// <summary>An event of the eraser's action clip.</summary>
    public void ShootParticle()
    {
        _particleSystem.Play();
        PlaySound(SFXClipIndex.Eraser);
    }
}
