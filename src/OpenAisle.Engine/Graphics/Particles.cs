using System.Runtime.InteropServices;

namespace OpenAisle.Engine.Graphics;

/// <summary>A burst of specks that fly out along the node's forward and then go their own way in the world.</summary>
public sealed class Particles : Animated
{
    /// <summary>A speck's speed and life are between this share of the given ones and the whole.</summary>
    private const float LeastShare = 0.55f;

    /// <summary>Apart from the game's random numbers, so that an effect never changes what happens.</summary>
    private static readonly Random Scatter = new();

    private readonly List<Particle> specks = [];

    public int Count { get; set; } = 24;

    /// <summary>The longest life of a speck, in seconds.</summary>
    public float Life { get; set; } = 0.8f;

    /// <summary>The highest starting speed, in metres a second.</summary>
    public float Speed { get; set; } = 1.5f;

    /// <summary>How many degrees from the node's forward a speck may fly: 180 is all round.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The downward pull in metres a second squared; less than 0 makes specks rise.</summary>
    public float Gravity { get; set; }

    /// <summary>A speck's width in metres at its birth.</summary>
    public float StartSize { get; set; } = 0.08f;

    public float EndSize { get; set; } = 0.02f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>Without one a speck is a soft dot.</summary>
    public Sprite? Sprite { get; set; }

    public bool PlaysOnShow { get; set; }

    public ReadOnlySpan<Particle> Alive => CollectionsMarshal.AsSpan(specks);

    /// <summary>Adds a burst to the specks that are still flying.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        for (var i = 0; i < Count; i++)
        {
            var velocity = AnyDirection() * Speed * Scatter.Between(LeastShare, 1);
            specks.Add(new Particle(Node.Position, velocity, Age: 0, Life * Scatter.Between(LeastShare, 1)));
        }
    }

    protected internal override void Advance(float seconds)
    {
        foreach (ref var speck in CollectionsMarshal.AsSpan(specks))
        {
            var velocity = speck.Velocity - Vector3.UnitY * Gravity * seconds;
            var age = speck.Age + seconds / speck.Life;
            speck = speck with { Position = speck.Position + velocity * seconds, Velocity = velocity, Age = age };
        }

        specks.RemoveAll(static speck => speck.Age >= 1);
    }

    protected override void OnEnable()
    {
        if (PlaysOnShow)
            Play();
    }

    protected override void OnDisable() => specks.Clear();

    private Vector3 AnyDirection()
    {
        var ahead = Scatter.Between(MathF.Cos(float.DegreesToRadians(Spread)), 1);
        var (sin, cos) = MathF.SinCos(Scatter.Between(0, MathF.Tau));
        var aside = MathF.Sqrt(1 - ahead * ahead);
        return Vector3.Transform(new Vector3(cos * aside, sin * aside, ahead), Node.Rotation);
    }
}
