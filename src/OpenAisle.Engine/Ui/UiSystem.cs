namespace OpenAisle.Engine.Ui;

[Shared]
public sealed class UiSystem
{
    private int frames;

    internal void Step(Input.InputFeed input) => frames += input.TryTake(out _) ? 1 : 0;
}
