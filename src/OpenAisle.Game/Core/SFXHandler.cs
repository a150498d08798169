namespace OpenAisle.Game.Core;

/// <summary>Plays the store's sound effects, on the sound source of its node.</summary>
public sealed class SFXHandler : Component
{
    private SoundSource? myAudio;

    /// <summary>In the order of <see cref="SFXClipIndex"/>.</summary>
    public IReadOnlyList<Sound> clips { get; set; } = [];

    public void playSFX(SFXClipIndex index) => myAudio?.Play(clips[(int)index]);

    /// <summary>One of the two knocks of something being put down or taken away.</summary>
    public void PlayRandomPlace() => playSFX(Stage.Random.Next(2) == 0 ? SFXClipIndex.Place1 : SFXClipIndex.Place2);

    protected override void OnFirstRun() => myAudio = Node.Get<SoundSource>();
}
