namespace OpenAisle.Game.Player;

/// <summary>Marks the prompt of an explosive crate. <see cref="Kavo_Explosive"/> shows and turns it.</summary>
public sealed class Kavo_CrateUI : Component;
