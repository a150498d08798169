namespace OpenAisle.Content.Screens;

/// <summary>Colours a button to show whether it is the chosen one of its siblings.</summary>
public sealed class Tab : Component
{
    public void Choose()
    {
        foreach (var tab in Node.Parent!.AllInTree<Tab>())
            tab.Mark(tab == this);
    }

    internal void Mark(bool chosen)
    {
        var look = chosen ? ButtonLook.Secondary : ButtonLook.Quiet;
        foreach (var label in Node.AllInTree<Label>())
            label.Color = look.Ink;

        foreach (var picture in Node.AllInTree<Picture>())
            picture.Color = picture.Node == Node ? look.Face : look.Ink;
    }
}
