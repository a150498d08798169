namespace OpenAisle.Content.People.Bodies;

/// <summary>What stays the same about somebody, whatever they wear.</summary>
public sealed record Figure(Color Skin, HairStyle Hair, Color HairColor, Color Eyes, Build Build, Traits Traits)
{
    public bool Has(Traits trait) => Traits.HasFlag(trait);
}
