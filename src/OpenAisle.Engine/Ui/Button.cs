using OpenAisle.Engine.Input;

namespace OpenAisle.Engine.Ui;

/// <summary>
/// Makes its node something to click. It draws nothing, but tints and nudges what its node and children draw.
/// </summary>
public sealed class Button : Control
{
    /// <summary>Replaced on every change, so that a click can go through the listeners that it began with.</summary>
    private Action[] listeners = [];

    public bool Interactable { get; set => Set(ref field, value); } = true;

    /// <summary>The keys that click it, whenever a tap could.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>Multiplied in under the mouse. Above 1 it brightens, which a white button cannot show.</summary>
    public Color HoverTint { get; set; } = new(1.08f, 1.08f, 1.08f);

    public Color PressedTint { get; set; } = new(0.88f, 0.88f, 0.88f);

    public Color DisabledTint { get; set; } = new(0.95f, 0.95f, 0.95f, 0.62f);

    /// <summary>How many units it sinks when pressed.</summary>
    public float Travel { get; set; } = 1;

    internal override bool Responds => Interactable;

    public void AddListener(Action listener) => listeners = [.. listeners, listener];

    public void RemoveListeners() => listeners = [];

    internal override void Click()
    {
        foreach (var listener in listeners)
            Log.Guard(listener);
    }

    internal override Spot Affect(Spot spot) => this switch
    {
        { Interactable: false } => spot.Tinted(DisabledTint),
        { IsHeld: true } => spot.Tinted(PressedTint).Nudged(new Vector2(0, Travel)),
        { IsHovered: true } => spot.Tinted(HoverTint),
        _ => spot,
    };
}
