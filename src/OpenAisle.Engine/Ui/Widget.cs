namespace OpenAisle.Engine.Ui;

/// <summary>
/// Something that a <see cref="Canvas"/> at or above its node lays out. The widgets of one node share its rectangle and
/// are drawn in the order they were added, beneath its children. The node's local scale, roll and position (in units,
/// right and up) move it about its centre without disturbing the layout.
/// </summary>
public abstract class Widget : Component
{
    /// <summary>Where the canvas last put it.</summary>
    internal Spot Spot { get; set; }

    internal Canvas? Canvas => Node.FindAbove<Canvas>();

    /// <summary>Running, and not on a canvas that is switched off.</summary>
    internal bool IsLive => IsRunning && !Node.IsDestroyed && Canvas is not { Enabled: false };

    /// <summary>The size that it would like to have when it may be at most so wide.</summary>
    internal virtual Vector2 Measure(float widest) => Vector2.Zero;

    /// <summary>Changes how its node and everything beneath it look.</summary>
    internal virtual Spot Affect(Spot spot) => spot;

    internal virtual void Paint(Painter painter)
    {
    }

    protected override void OnEnable() => Node.Revise();

    protected override void OnDisable() => Node.Revise();

    /// <summary>Sets a property that shows, and says whether it changed.</summary>
    private protected bool Set<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return false;

        property = value;
        Node?.Revise();
        return true;
    }
}
