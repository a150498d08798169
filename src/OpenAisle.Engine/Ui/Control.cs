namespace OpenAisle.Engine.Ui;

/// <summary>A widget that takes the fingers and clicks that land on it. Points are in its canvas's units.</summary>
public abstract class Control : Widget
{
    /// <summary>The free mouse is over it.</summary>
    public bool IsHovered { get; internal set => Set(ref field, value); }

    /// <summary>A finger or the mouse holds it.</summary>
    public bool IsHeld { get; internal set => Set(ref field, value); }

    /// <summary>Off, it still keeps taps from what is beneath, but does nothing with them.</summary>
    internal virtual bool Responds => true;

    /// <summary>Off, a drag that starts on it goes to the scroll list that it is in.</summary>
    internal virtual bool KeepsDrags => false;

    internal virtual void Press(Vector2 point)
    {
    }

    internal virtual void Drag(Vector2 from, Vector2 to)
    {
    }

    /// <summary>It was let go with the pointer still on it.</summary>
    internal virtual void Click()
    {
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsHovered = IsHeld = false;
    }

    // A clone of a control that is being used starts at rest.
    protected override void OnCreate() => IsHovered = IsHeld = false;
}
