namespace OpenAisle.Content.People.Bodies;

/// <summary>The print on a cloth.</summary>
public enum Pattern
{
    Plain,
    Stripes,
    Checks,
    Dots,
    Zigzag,
}
