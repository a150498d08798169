/*
 * Gives each face feature its own bit, so that one value can hold several: Lashes | Grin is 3.
 */
namespace OpenAisle.Content.People.Bodies;

/// <summary>What sets a face apart.</summary>
[Flags]
public enum Traits
{
    None = 0,
    Lashes = 1,
    Grin = 2,
    Glasses = 4,
    Beard = 8,
    Moustache = 16,
    Freckles = 32,
    Wrinkles = 64,
    Earrings = 128,
    Lipstick = 256,
}
