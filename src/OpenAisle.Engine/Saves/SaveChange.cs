namespace OpenAisle.Engine.Saves;

/// <summary>A key as a write leaves it: with the value it now holds, or with none where it was removed.</summary>
public readonly record struct SaveChange
{
    internal SaveChange(string key, SavedValue? value) => (Key, Value) = (key, value);

    public string Key { get; }

    /// <summary>The name of the value's type, as the file holds it.</summary>
    public string? Type => Value?.Type;

    /// <summary>The value as text, as the file holds it.</summary>
    public string? Text => Value?.Text;

    internal SavedValue? Value { get; }
}
