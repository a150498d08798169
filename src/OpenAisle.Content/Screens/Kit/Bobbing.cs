using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>Sends a mover up and down for as long as it shows.</summary>
public sealed class Bobbing(Move mover) : Component
{
    /// <summary>Lets each stroke finish, because the next is measured from wherever the mover is.</summary>
    private const float Rest = 0.12f;

    protected override void OnEnable() => Run(Strokes());

    private IEnumerator<Wait> Strokes()
    {
        var seconds = mover.bias / mover.speed + Rest;
        while (true)
        {
            yield return Wait.Seconds(seconds);
            mover.MoveUp();
            yield return Wait.Seconds(seconds);
            mover.MoveDown();
        }
    }
}
