namespace OpenAisle.Engine.Animation;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InSine,
    InOutSine,
    OutBounce,
    OutBack,
    Default = OutQuad,
}
