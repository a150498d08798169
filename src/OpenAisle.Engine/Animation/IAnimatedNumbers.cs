namespace OpenAisle.Engine.Animation;

/// <summary>A component with named numbers, such as an opacity, that a clip can drive.</summary>
public interface IAnimatedNumbers
{
    /// <summary>The number's present value, or nothing if this component has none of that name.</summary>
    float? ReadNumber(string name);

    void WriteNumber(string name, float value);
}
