/*
 * Makes two sizes of dust puff from one recipe, each a root that removes itself and a child that
 * emits specks as soon as it is shown. The specks more than double in size while they fade to
 * nothing.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Goods;

/// <summary>The puffs that rise where something is set down.</summary>
internal static class Dust
{
    public static Node Small() => Puff("Dust", count: 8, speed: 0.55f, size: 0.05f, life: 0.4f);

    public static Node Big() => Puff("Big dust", count: 26, speed: 1.3f, size: 0.16f, life: 0.65f);

    private static Node Puff(string name, int count, float speed, float size, float life)
    {
        var puff = new Node(name);
        puff.Add(new AutoDestroy());
        // Raised by half a speck's starting size, so that specks begin resting on the surface
        // instead of half sunk in it.
        var source = puff.AddChild("Specks", new Vector3(0, size / 2, 0));
        source.LocalEuler = new Vector3(-90, 0, 0);
        source.Add(new Particles
        {
            PlaysOnShow = true,
            Count = count,
            Speed = speed,
            Life = life,
            Spread = 95,
            StartSize = size,
            EndSize = size * 2.2f,
            StartColor = Palette.Cream.WithAlpha(0.7f),
            EndColor = Palette.Cream.WithAlpha(0),
        });
        return puff;
    }
}
