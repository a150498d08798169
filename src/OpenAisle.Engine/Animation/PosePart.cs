namespace OpenAisle.Engine.Animation;

/// <summary>What of a node a tween or a clip's track changes.</summary>
internal enum PosePart
{
    Position,
    Rotation,
    Scale,

    /// <summary>A number that one of the node's components offers through <see cref="IAnimatedNumbers"/>.</summary>
    Number,
}
