/*
 * Walks the object graph from the stage's root at the title, in the shop and between days, and
 * collects a fault for each public settable property that is null though its declared type forbids
 * it. Visit sorts what it meets and comes back to itself through VisitAll and VisitProperties. The
 * shared set of seen objects ends the cycles between parents, children and components, while the
 * faults add up over the three walks.
 */
using System.Collections;
using System.Reflection;

namespace OpenAisle.Tests.Content;

/// <summary>Walks every scene, and every template that can be reached from one.</summary>
public sealed class WiringTests
{
    private readonly NullabilityInfoContext nullability = new();
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly List<string> faults = [];

    [Fact]
    public void Every_reference_that_a_scene_must_wire_is_wired()
    {
        using var game = Playthrough.AtTitle(developer: true);
        game.Shopkeeper.WaitForLanguages();
        Visit(game.Stage.Root);
        game.Shopkeeper.EnterShop();
        // Entering the shop may have changed objects that the title's walk has seen, so they must
        // be walked again.
        seen.Clear();
        Visit(game.Stage.Root);
        game.Stage.Scenes.Load(SceneNames.BetweenDays);
        game.Host.Step();
        Visit(game.Stage.Root);

        Assert.Equal("", string.Join('\n', faults.Distinct()));
    }

    private void Visit(object? value)
    {
        if (value is null or string || !seen.Add(value))
            return;

        if (value is Node node)
            VisitAll([node.Parent, .. node.Children, .. node.Components]);
        else if (value is IEnumerable items)
            VisitAll(items.Cast<object>());
        else if (value.GetType().Assembly == typeof(GlobalVariables).Assembly)
            VisitProperties(value);
    }

    private void VisitAll(IEnumerable<object?> values)
    {
        foreach (var value in values)
            Visit(value);
    }

    private void VisitProperties(object owner)
    {
        foreach (var property in owner.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public))
        {
            if (property.SetMethod is not { IsPublic: true } || property.PropertyType.IsValueType)
                continue;

            var value = property.GetValue(owner);
            if (value is null && nullability.Create(property).ReadState == NullabilityState.NotNull)
                faults.Add($"{owner}: {property.Name} is not wired");

            Visit(value);
        }

        // A component reached through a property leads to its node, and by the node's parent to
        // the whole template around it.
        if (owner is Component component)
            Visit(component.Node);
    }
}
