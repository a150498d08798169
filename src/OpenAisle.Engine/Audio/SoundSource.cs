using OpenAisle.Engine.Graphics;

namespace OpenAisle.Engine.Audio;

/// <summary>Plays sounds, either everywhere alike or from where its node is.</summary>
public sealed class SoundSource : Component
{
    private const float StrongestPan = 0.6f;

    private Voice? loop;

    /// <summary>Plays round and round for as long as the component runs.</summary>
    public Sound? Loop { get; init; }

    /// <summary>The distance from the camera at which it is half as loud. Without one it has no place.</summary>
    public float? HalvedAt { get; init; }

    /// <summary>Plays a sound once, over whatever is playing already.</summary>
    public void Play(Sound sound) => Stage.Audio.Play(sound, Volume());

    protected override void OnEnable()
    {
        if (Loop is not null)
            loop = Stage.Audio.Play(Loop, Volume(), loops: true);
    }

    protected override void OnDisable() => loop?.Stop();

    private Vector2 Volume()
    {
        if (HalvedAt is not { } halvedAt || Camera.InUse?.Node is not { } ear)
            return Vector2.One;

        var offset = Node.Position - ear.Position;
        var distance = offset.Length();
        var pan = StrongestPan * Vector3.Dot(offset, ear.Right) / MathF.Max(distance, 1);
        return new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan)) / (1 + distance / halvedAt);
    }
}
