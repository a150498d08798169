using OpenAisle.Engine.Input;

namespace OpenAisle.Engine.Ui;

/// <summary>The fingers and mouse buttons that are down, and the control under the mouse.</summary>
internal sealed class Pointers
{
    private readonly List<Grip> grips = [];
    private Control? hovered;

    /// <summary>The control under the free mouse.</summary>
    public Control? Hovered => hovered;

    public void Press(InputEvent down, Control? target)
    {
        Remove(down)?.Cancel();
        grips.Add(new Grip(down, target));
    }

    public void Move(InputEvent move)
    {
        foreach (var grip in grips)
        {
            if (grip.Pointer == move.Pointer)
                grip.MoveTo(move.Position);
        }
    }

    /// <summary>Says whether this ended a tap that no widget took.</summary>
    public bool Release(InputEvent up) => Remove(up)?.End(up.Position) ?? false;

    public void LetGo(bool mouseOnly)
    {
        for (var i = grips.Count - 1; i >= 0; i--)
        {
            if (mouseOnly && grips[i].Pointer != InputEvent.Mouse)
                continue;

            grips[i].Cancel();
            grips.RemoveAt(i);
        }
    }

    public void Hover(Vector2? pixel)
    {
        var under = pixel is { } at ? Aim.ControlAt(at) : null;
        if (hovered != under)
            hovered?.IsHovered = false;

        hovered = under;
        hovered?.IsHovered = true;
    }

    private Grip? Remove(InputEvent input)
    {
        var grip = grips.Find(grip => grip.Pointer == input.Pointer && grip.Button == input.Button);
        if (grip is not null)
            grips.Remove(grip);

        return grip;
    }
}
