namespace OpenAisle.Game.Progression;

/// <summary>The texture quality buttons. The choice is not saved.</summary>
public sealed class ChangeMipmapLimit : Component
{
    /// <param name="limit">How many times the resolution of textures is halved.</param>
    public void SetGlobalMipmapLimit(int limit) => Stage.View.MipmapLimit = limit;

    public void OnButtonPress() => SetGlobalMipmapLimit(1);
}
