namespace OpenAisle.Content.People.Bodies;

/// <summary>What is worn over the hair.</summary>
public enum Hat
{
    None,
    Cap,
    Beanie,
    Beret,
    SunHat,
}
