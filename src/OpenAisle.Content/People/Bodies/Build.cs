namespace OpenAisle.Content.People.Bodies;

/// <summary>The shape of a body.</summary>
public enum Build
{
    Slim,
    Average,
    Stout,
}
