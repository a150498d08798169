namespace OpenAisle.Game.Core;

/// <summary>Takes a cover away a few seconds after it starts.</summary>
public sealed class DisableLoad : Component
{
    private const float Delay = 5;

    public Node Load { get; set; } = null!;

    public void DisableLoading() => Load.Hide();

    protected override void OnFirstRun() => After(Delay, DisableLoading);
}
