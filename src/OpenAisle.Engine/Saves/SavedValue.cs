/*
 * Converts a value to a type name and text for a save file, and back. Of and TryRead get their
 * Format from FormatOf, which finds a listed one by type or builds one that stores JSON under the
 * class name. IsSound has only the stored name, so it searches the list by that. Malformed text
 * gives false through TryParse, while a value that cannot be stored makes Of throw.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OpenAisle.Engine.Saves;

/// <summary>A value as a save file holds it: the name of its type, and the value as text.</summary>
internal readonly record struct SavedValue(string Type, string Text)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Public fields are saved along with properties, and NaN and the infinities are written as
    /// quoted names instead of throwing.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Any type that is not here is a record, stored as a JSON object under the name of its class.</summary>
    private static readonly Format[] Formats =
    [
        Format.Of<string>("text", text => text, text => text),
        Format.Of<int>("integer", number => number.ToString(Invariant), text => int.Parse(text, Invariant)),
        Format.Of<bool>("boolean", flag => flag ? "true" : "false", bool.Parse),
        Format.Of<List<string>>("texts", ToJson, FromJson<List<string>>),
        Format.OfFloats<float>("float", 1, number => [number], f => f[0]),
        Format.OfFloats<Vector3>("vector", 3, v => [v.X, v.Y, v.Z], f => new(f)),
        Format.OfFloats<Quaternion>("rotation", 4, q => [q.X, q.Y, q.Z, q.W], f => new(f[0], f[1], f[2], f[3])),
        Format.OfFloats<Color>("color", 4, c => [c.R, c.G, c.B, c.A], f => new(f[0], f[1], f[2], f[3])),
    ];

    /// <summary>Whether the text is a well-formed value of its type.</summary>
    public bool IsSound
    {
        get
        {
            // A lambda in a struct cannot capture this, so it needs the local.
            var type = Type;
            // An unlisted name is read as AnyRecord, which has no members and skips those it
            // finds, but refuses null, a number or an array. A sound record can therefore still
            // fail in TryRead.
            return TryParse(Array.Find(Formats, format => format.Name == type)?.Read ?? FromJson<AnyRecord>, out _);
        }
    }

    public static SavedValue Of<T>(T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        var format = FormatOf<T>.Value;
        return new SavedValue(format.Name, format.Write(value));
    }

    /// <summary>
    /// The stored name must equal the name for T, so an integer is not read as a float. On false,
    /// value is null for a class.
    /// </summary>
    public bool TryRead<T>(out T value)
    {
        var format = FormatOf<T>.Value;
        object? parsed = null;
        var found = format.Name == Type && TryParse(format.Read, out parsed);
        value = found ? (T)parsed! : default!;
        return found;
    }

    private static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Json);

    private static T FromJson<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Json) ?? throw new FormatException("The value is missing.");

    /// <summary>
    /// A long of 5 would become the bare text 5, which IsSound refuses, so it is stopped here, at
    /// the write.
    /// </summary>
    private static string RecordToJson<T>(T record) => ToJson(record) is ['{', ..] json
        ? json
        : throw new NotSupportedException($"A {typeof(T).Name} cannot be saved.");

    private bool TryParse(Func<string, object> read, out object? value)
    {
        try
        {
            value = read(Text);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
        {
            value = null;
            return false;
        }
    }

    private static class FormatOf<T>
    {
        public static readonly Format Value = Array.Find(Formats, format => format.Type == typeof(T))
            ?? Format.Of<T>(typeof(T).Name, RecordToJson, FromJson<T>);
    }

    private sealed record AnyRecord;

    private sealed record Format(Type Type, string Name, Func<object, string> Write, Func<string, object> Read)
    {
        public static Format Of<T>(string name, Func<T, string> write, Func<string, T> read) =>
            new(typeof(T), name, value => write((T)value), text => read(text)!);

        /// <summary>
        /// A vector of 1, 2.5 and -3 becomes "1 2.5 -3", with a point in every culture. Reading
        /// needs exactly count words between single spaces, so join can index its array without a
        /// check.
        /// </summary>
        public static Format OfFloats<T>(string name, int count, Func<T, float[]> split, Func<float[], T> join) => Of(
            name,
            value => string.Join(' ', Array.ConvertAll(split(value), number => number.ToString(Invariant))),
            text => text.Split(' ') is var words && words.Length == count
                ? join(Array.ConvertAll(words, word => float.Parse(word, NumberStyles.Float, Invariant)))
                : throw new FormatException($"A {name} has {count} numbers."));
    }
}
