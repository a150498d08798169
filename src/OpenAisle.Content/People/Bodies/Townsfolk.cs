using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People.Bodies;

public static class Townsfolk
{
    public static IReadOnlyList<Person> All { get; } =
    [
        .. "Mabel Theo Amara Gus Yuki Omar Rosa Walter Priya Finn Layla Marcus".Split(' ')
            .Select(name => new Person(name, [new(Palette.Red), new(Palette.Blue), new(Palette.Yellow)])),
    ];
}
