/*
 * Copies an object tree in two passes. CopyTree clones the objects and the components that pass
 * the filter, noting each original with its copy in twins. Only then does Relink rewrite the
 * copied components' fields, since a reference may point to a part that is cloned later. A
 * reference to something without a twin, such as an object outside the tree, keeps its target.
 */
using System.Collections;
using System.Reflection;

namespace Ruvelle.Engine.Scenes;

/// <summary>Makes one copy of an object tree and points the references inside it at the copied parts.</summary>
internal sealed class TreeCopier(Func<Component, bool> keep)
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject original)
    {
        var copy = CopyTree(original);
        foreach (var component in copy.FindAllBelow<Component>(includeInactive: true))
        {
            // OnCopied finds its own component relinked, but components later in this loop may
            // still refer to the original tree.
            Relink(component);
            component.OnCopied();
        }

        return copy;
    }

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = original.CloneBare();
        twins.Add(original, copy);
        foreach (var component in original.Components.Where(keep))
            twins.Add(component, copy.Add(component.CloneAsleep()));
        foreach (var child in original.Children.Where(child => !child.IsDestroyed))
            copy.AddChild(CopyTree(child));
        return copy;
    }

    private void Relink(Component component)
    {
        // GetFields leaves out the private fields of base types, so each level is read by itself,
        // up to but not including Component.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
                field.SetValue(component, Translate(field.GetValue(component)));
        }
    }

    /// <summary>
    /// Arrays and lists get a new container, so that changing the copy's leaves the original's
    /// alone. This goes one level deep: a list within a list stays shared.
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        null or Delegate or CancellationTokenSource => null,
        DisposableBag => new DisposableBag(),
        Array { Rank: 1 } array => TranslateItems((IList)array.Clone()),
        IList list when IsPlainList(list) => TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => twins.GetValueOrDefault(value, value),
    };

    private static bool IsPlainList(IList list) =>
        list.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(List<>);

    private IList TranslateItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is { } item && twins.TryGetValue(item, out var twin))
                items[i] = twin;
        }

        return items;
    }
}
