namespace OpenAisle.Engine.Animation;

/// <summary>One thing that a clip drives: a part of a joint's pose, or one of its named numbers.</summary>
internal readonly record struct Channel(string Joint, PosePart Part, string Number = "");
