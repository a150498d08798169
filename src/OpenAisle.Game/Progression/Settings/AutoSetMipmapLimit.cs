namespace OpenAisle.Game.Progression;

/// <summary>Halves the resolution of textures on a device with little memory.</summary>
public sealed class AutoSetMipmapLimit : Component
{
    private const int AmpleMegabytes = 2101;

    protected override void OnFirstRun() => Stage.View.MipmapLimit = Stage.Host.MemorySize < AmpleMegabytes ? 1 : 0;
}
