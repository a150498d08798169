namespace OpenAisle.Content.People.Bodies;

/// <summary>The cut of what is worn above the waist.</summary>
public enum Top
{
    Tee,
    Shirt,
    Jumper,
    Hoodie,
    Cardigan,
    Jacket,
    Suit,
    Dungarees,
    Dress,
    Apron,
}
