/*
 * Copies a template's tree first, then walks the fields of each component in the clone and
 * redirects what still points at the template. Rewire reads the fields that can hold references,
 * Map decides whether a value is kept, looked up or copied, and the copying methods call these two
 * again for what lies inside. One Copy call shares one map from originals to copies, so objects
 * that refer to each other still do so in the clone.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace OpenAisle.Engine.Scenes;

/// <summary>
/// Deep-copies a template. References and delegates that point inside it point inside the copy; collections and our own
/// plain objects are copied; nodes outside it, <see cref="SharedAttribute">shared</see> objects and those of other
/// libraries are left as they are.
/// </summary>
internal sealed class Cloner
{
    /// <summary>
    /// Reflection leaves out the private fields of base classes, so FindReferenceFields climbs
    /// level by level, and DeclaredOnly keeps inherited fields from coming up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = new();
    private static readonly ConcurrentDictionary<Type, bool> CopiedTypes = new();

    /// <summary>
    /// Keyed by identity, since two records of equal content must stay two objects.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node template)
    {
        var cloner = new Cloner();
        var clone = template.CopyTree(cloner.copies);
        foreach (var component in clone.AllInTree<Component>())
            cloner.Rewire(component);

        clone.Name += "(Clone)";
        return clone;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object original);

    private static FieldInfo[] FindReferenceFields(Type type)
    {
        List<FieldInfo> fields = [];
        // Stopping at Component leaves out its own fields, such as Node and routines, which
        // CopyOnto sets.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).Where(field => CanHoldReferences(field.FieldType)));

        return [.. fields];
    }

    /// <summary>
    /// A struct of three floats is skipped, one that holds a list is not. Primitives are ruled out
    /// first, since an int has a field of type int and the search would never end.
    /// </summary>
    private static bool CanHoldReferences(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && ReferenceFields.GetOrAdd(type, FindReferenceFields).Length > 0
        : type != typeof(string) && !type.IsPointer;

    // The compiler's closures and collection wrappers live in our assemblies, so they are copied too.
    private static bool IsCopied(Type type) => type.IsValueType
        ? CanHoldReferences(type)
        : type.Assembly.GetName().Name!.StartsWith(nameof(OpenAisle), StringComparison.Ordinal)
            && !type.IsDefined(typeof(SharedAttribute), inherit: true);

    private static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    private void Rewire(object copy)
    {
        foreach (var field in ReferenceFields.GetOrAdd(copy.GetType(), FindReferenceFields))
        {
            if (field.GetValue(copy) is { } value && Map(value) is var mapped && !ReferenceEquals(mapped, value))
                field.SetValue(copy, mapped);
        }
    }

    /// <summary>
    /// The lookup comes before the Node and Component case, or a node inside the template would be
    /// kept like one outside. Lists, queues and stacks hold their items in an array that Rewire
    /// reaches, but tables and sets are filled anew, because a copied key may hash differently.
    /// </summary>
    private object? Map(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Node or Component => value,
        Delegate binding => Rebind(binding),
        Array array => CopyArray(array),
        IDictionary table when Is(table, typeof(Dictionary<,>)) => CopyTable(table),
        _ when Is(value, typeof(HashSet<>)) => CopySet((IEnumerable)value),
        _ when Is(value, typeof(List<>)) || Is(value, typeof(Queue<>)) || Is(value, typeof(Stack<>)) => CopyObject(value),
        _ when CopiedTypes.GetOrAdd(value.GetType(), IsCopied) => CopyObject(value),
        _ => value,
    };

    private object CopyObject(object original)
    {
        // Recorded before its fields are followed, so that an object that leads back to itself
        // finds this copy instead of recursing forever.
        var copy = copies[original] = ShallowCopy(original);
        Rewire(copy);
        return copy;
    }

    private Array CopyArray(Array original)
    {
        // It has no elements to change, so both sides can share it.
        if (original.Length == 0)
            return original;

        var copy = (Array)(copies[original] = original.Clone());
        if (CanHoldReferences(original.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
                copy.SetValue(Map(copy.GetValue(i)), i);
        }

        return copy;
    }

    private IDictionary CopyTable(IDictionary original)
    {
        var copy = (IDictionary)(copies[original] = Activator.CreateInstance(original.GetType())!);
        foreach (DictionaryEntry entry in original)
            copy[Map(entry.Key)!] = Map(entry.Value);

        return copy;
    }

    private object CopySet(IEnumerable original)
    {
        var copy = copies[original] = Activator.CreateInstance(original.GetType())!;
        var add = original.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var member in original)
            add.Invoke(copy, [Map(member)]);

        return copy;
    }

    private Delegate? Rebind(Delegate binding)
    {
        Delegate? rebound = null;
        // Each handler has its own target. One on a template component moves to the copy, while a
        // static one, whose target is null, is kept, and the order of calls stays the same.
        foreach (var call in Delegate.EnumerateInvocationList(binding))
        {
            var target = Map(call.Target);
            var same = ReferenceEquals(target, call.Target);
            rebound = Delegate.Combine(rebound, same ? call : call.Method.CreateDelegate(call.GetType(), target));
        }

        return rebound;
    }
}
