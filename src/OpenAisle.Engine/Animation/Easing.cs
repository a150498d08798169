namespace OpenAisle.Engine.Animation;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way that is covered once a share of the time, from 0 to 1, has passed.</summary>
    public static float At(this Ease ease, float time) => ease switch
    {
        Ease.OutQuad => time * (2 - time),
        Ease.InSine => 1 - float.CosPi(time / 2),
        Ease.InOutSine => (1 - float.CosPi(time)) / 2,
        Ease.OutBounce => Bounce(time * 2.75f),
        Ease.OutBack => 1 + Square(time - 1) * ((Overshoot + 1) * (time - 1) + Overshoot),
        _ => time,
    };

    // A fall that takes one unit of time, then three hops, each half as long as the one before.
    private static float Bounce(float time) => time switch
    {
        < 1 => Square(time),
        < 2 => Square(time - 1.5f) + 0.75f,
        < 2.5f => Square(time - 2.25f) + 0.9375f,
        _ => Square(time - 2.625f) + 0.984375f,
    };

    private static float Square(float value) => value * value;
}
