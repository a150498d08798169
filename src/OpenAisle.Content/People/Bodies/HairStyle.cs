namespace OpenAisle.Content.People.Bodies;

/// <summary>How hair is worn, or covered.</summary>
public enum HairStyle
{
    Crop,
    Swept,
    Quiff,
    Balding,
    Afro,
    Bob,
    Long,
    Bun,
    Ponytail,
    Puffs,
    Headscarf,
}
