using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People.Bodies;

public static class Staff
{
    public static Look Restocker { get; } = new(Palette.Teal);

    public static IReadOnlyList<Look> Cashiers { get; } = [new(Palette.Teal), new(Palette.Teal)];
}
