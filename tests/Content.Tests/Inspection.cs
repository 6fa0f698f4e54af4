/*
 * Takes stock of a loaded scene by reflection. The constructor walks the components under the
 * scene's root, and the members of each lead on to the lists, templates and game objects that they
 * hold. Visit reads members, Check sorts a value by its kind, and Build instantiates a template
 * and hands the result back to Visit. The walk is over once the constructor returns, so Unwired
 * and Found can be read straight away.
 */
using System.Collections;
using System.Reflection;

namespace Orvel.Content.Tests;

/// <summary>
/// Walks the public members of everything in a scene, building each template that it comes across, and notes what is
/// left unwired.
/// </summary>
internal sealed class Inspection
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compared by reference, so that two equal objects are both inspected, while a cycle of
    /// references ends at the first object met again.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Delegate> builtTemplates = [];
    private readonly SceneObject workshop = Scene.Root.Element("Workshop");

    public Inspection()
    {
        // Inactive, so that what is built here does not start to play.
        workshop.SetActive(false);
        Visit(Scene.Root);
    }

    public SortedSet<string> Unwired { get; } = [];

    public IEnumerable<T> Found<T>() => seen.OfType<T>();

    private static bool IsOurs(Type type) => type.Namespace is "Orvel.Game" or "Orvel.Content";

    private void Visit(SceneObject tree) => tree.GetAllInChildren<Component>(includeInactive: true).ForEach(Visit);

    private void Visit(object owner)
    {
        if (!seen.Add(owner))
        {
            return;
        }

        foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            Check($"{owner.GetType().Name}.{field.Name}", field.GetValue(owner), nullability.Create(field));
        }

        // Properties that compute or that the game sets later are no wiring.
        foreach (var property in owner.GetType().GetProperties().Where(IsWiring))
        {
            Check($"{owner.GetType().Name}.{property.Name}", property.GetValue(owner), nullability.Create(property));
        }

        static bool IsWiring(PropertyInfo property) =>
            property is { SetMethod.IsPublic: true, GetMethod: { IsPublic: true, IsStatic: false } }
            && !property.PropertyType.IsValueType;
    }

    private void Check(string member, object? value, NullabilityInfo declared)
    {
        switch (value)
        {
            // A null in a member that allows null matches no case and passes.
            case null when declared.ReadState == NullabilityState.NotNull:
                Unwired.Add(member);
                break;
            case Delegate template when template.GetType().Name == typeof(Template<>).Name:
                Build(member, template);
                break;
            // Arrays give the nullability of their items as ElementType, generic lists as their
            // first type argument. Items share one name, so nulls at 2 and 5 leave a single entry
            // ending in "[]".
            case IList items when (declared.ElementType ?? declared.GenericTypeArguments.FirstOrDefault()) is { } item:
                items.Cast<object?>().ToList().ForEach(each => Check(member + "[]", each, item));
                break;
            // Components are met by walking a tree, not through a member that refers to them.
            case not (null or Component or ValueType) when IsOurs(value.GetType()):
                Visit(value);
                break;
        }
    }

    private void Build(string member, Delegate template)
    {
        // A template may return something other than a SceneObject, so this wrapper returns the
        // parent, and Visit covers what was built beneath it.
        Template<SceneObject> copy = parent =>
        {
            template.DynamicInvoke(parent);
            return parent;
        };
        if (builtTemplates.Add(template))
        {
            Visit(copy.Instantiate(workshop.Element(member)));
        }
    }
}
