namespace OpenAisle.Content.People.Bodies;

/// <summary>The cut of what is worn below the waist.</summary>
public enum Bottom
{
    Trousers,
    Shorts,
    Skirt,
}
