using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>What sets one kind of shelving unit apart from the others.</summary>
/// <param name="Shape">Models it: with bevels and trimmings when told that it is seen from near by.</param>
internal sealed record ShelvingPlan(string Kind, string? Product, Action<ModelBuilder, bool> Shape)
{
    /// <summary>With these two, units stand side by side, back to back and against a wall.</summary>
    public const float HalfWidth = 0.98f;
    public const float Back = -0.48f;

    public required string[] Categories { get; init; }

    public required LevelPlan[] Levels { get; init; }

    /// <summary>What is aimed at to move or sell it. None of it may lie before a level's lip.</summary>
    public required Bounds[] Body { get; init; }

    /// <summary>The panel that hides whatever is behind the unit, if it has one.</summary>
    public Bounds? SolidBack { get; init; }

    /// <summary>Its positions pose an item by its category.</summary>
    public bool PosesByCategory { get; init; }

    /// <summary>A box as wide as the unit.</summary>
    public static Bounds Across(float bottom, float top, float front, float back = Back, float inset = 0) =>
        new(new(inset - HalfWidth, bottom, back), new(HalfWidth - inset, top, front));
}
