using System.Runtime.InteropServices;

namespace OpenAisle.Engine.Animation;

/// <summary>Moves the stage's tweens on, oldest first. They are started through <see cref="Tweening"/>.</summary>
[Shared]
public sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    internal void Start(Tween tween)
    {
        foreach (ref var running in CollectionsMarshal.AsSpan(tweens))
        {
            if (running.Node == tween.Node && running.Part == tween.Part && !running.IsOver)
            {
                running = running.ReplacedBy(tween);
                return;
            }
        }

        tweens.Add(tween);
    }

    internal void Stop(Node node)
    {
        foreach (ref var tween in CollectionsMarshal.AsSpan(tweens))
            tween.IsOver |= tween.Node == node;
    }

    // A callback may add to the list, so each tween is looked up anew, and newcomers wait for the next frame.
    internal void Step(float seconds)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            ref var tween = ref CollectionsMarshal.AsSpan(tweens)[i];
            tween.IsOver |= tween.Node.IsDestroyed;
            if (tween.IsOver)
                continue;

            tween.Advance(seconds);
            if (tween is { IsOver: true, Done: { } done })
                Log.Guard(done);
        }

        tweens.RemoveAll(static tween => tween.IsOver);
    }
}
