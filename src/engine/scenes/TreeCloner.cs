using System.Collections.Concurrent;
using System.Reflection;

namespace WyrmArena.Engine.Scenes;

/// <summary>Copies a tree of objects, then its components' settings, and only then wakes the copy.</summary>
internal static class TreeCloner
{
    private static readonly ConcurrentDictionary<Type, Setting[]> SettingsByClass = new();

    public static SceneObject Clone(SceneObject source, SceneObject? parent)
    {
        // The parent may lie inside the source, so the copy joins it only when it is whole.
        SceneObject copy = CopyShape(source, null);
        CopySettings(source, copy, new Twins(source, copy));
        if (parent is not null)
            copy.SetParent(parent);
        Wake(copy);
        return copy;
    }

    /// <summary>Makes an earlier copy of the same shape over into what a new clone would be, not yet in the scene's view.</summary>
    public static void MakeOver(SceneObject source, SceneObject copy)
    {
        CopyPlaces(source, copy);
        CopySettings(source, copy, new Twins(source, copy));
        StartOver(copy);
    }

    /// <summary>Whether a copy still has the objects of the source and, on each, at least the components of the source.</summary>
    public static bool HasShapeOf(SceneObject source, SceneObject copy)
    {
        if (source.Children.Count != copy.Children.Count || source.Components.Length > copy.Components.Length)
            return false;
        for (int i = 0; i < source.Components.Length; i++)
        {
            if (source.Components[i].GetType() != copy.Components[i].GetType())
                return false;
        }

        for (int i = 0; i < source.Children.Count; i++)
        {
            if (!HasShapeOf(source.Children[i], copy.Children[i]))
                return false;
        }

        return true;
    }

    /// <summary>Removes the components that were added to a copy since it was made; false when it has lost the source's shape.</summary>
    public static bool ShedAdditions(SceneObject source, SceneObject copy)
    {
        if (!HasShapeOf(source, copy))
            return false;
        RemoveAdditions(source, copy);
        return true;
    }

    private static void RemoveAdditions(SceneObject source, SceneObject copy)
    {
        while (copy.Components.Length > source.Components.Length)
            copy.Components[^1].Remove();
        for (int i = 0; i < source.Children.Count; i++)
            RemoveAdditions(source.Children[i], copy.Children[i]);
    }

    private static SceneObject CopyShape(SceneObject source, SceneObject? parent)
    {
        var copy = new SceneObject(source.Name, parent);
        CopyPlace(source, copy);
        foreach (Component component in source.Components)
            copy.Attach((Component)Activator.CreateInstance(component.GetType())!);
        foreach (SceneObject child in source.Children)
            CopyShape(child, copy);
        return copy;
    }

    private static void CopyPlace(SceneObject source, SceneObject copy) =>
        (copy.Tag, copy.Active, copy.Offset, copy.LocalRotation, copy.LocalScale) =
        (source.Tag, source.Active, source.Offset, source.LocalRotation, source.LocalScale);

    private static void CopyPlaces(SceneObject source, SceneObject copy)
    {
        copy.Name = source.Name;
        CopyPlace(source, copy);
        for (int i = 0; i < source.Children.Count; i++)
            CopyPlaces(source.Children[i], copy.Children[i]);
    }

    private static void StartOver(SceneObject copy)
    {
        foreach (Component component in copy.Components)
            component.StartOver();
        foreach (SceneObject child in copy.Children)
            StartOver(child);
    }

    private static void CopySettings(SceneObject source, SceneObject copy, Twins twins)
    {
        for (int i = 0; i < source.Components.Length; i++)
        {
            foreach (Setting setting in SettingsByClass.GetOrAdd(source.Components[i].GetType(), FindSettings))
                setting.Copy(source.Components[i], copy.Components[i], twins);
        }

        for (int i = 0; i < source.Children.Count; i++)
            CopySettings(source.Children[i], copy.Children[i], twins);
    }

    private static void Wake(SceneObject copy)
    {
        foreach (Component component in copy.Components)
            copy.Scene.WakeWhenComplete(component);
        for (int i = 0; i < copy.Children.Count; i++)
        {
            SceneObject child = copy.Children[i];
            Wake(child);

            // A creation hook has moved or destroyed children, so the walk starts again; nothing wakes twice.
            if (i >= copy.Children.Count || copy.Children[i] != child)
                i = -1;
        }
    }

    private static Setting[] FindSettings(Type type) =>
    [
        .. from property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
           where property.GetSetMethod() is not null && !property.IsDefined(typeof(NotCopiedAttribute))
           let copier = typeof(Setting<,>).MakeGenericType(property.DeclaringType!, property.PropertyType)
           select (Setting)Activator.CreateInstance(copier, property)!,
    ];

    private readonly record struct Twins(SceneObject Source, SceneObject Copy)
    {
        public object Translate(object value) => value switch
        {
            IMortal { IsAlive: false } => value,
            SceneObject node => TwinOf(node) ?? value,
            Component part => TwinOf(part.Object)?.Components[part.Object.Components.IndexOf(part, null)] ?? value,
            _ => value,
        };

        private SceneObject? TwinOf(SceneObject node) =>
            node == Source ? Copy : node.Parent is null ? null : TwinOf(node.Parent)?.Children[node.SiblingIndex];
    }

    private abstract class Setting
    {
        public abstract void Copy(Component from, Component to, Twins twins);
    }

    // PERF: typed delegates copy without boxing; a match clones hundreds of objects in one frame.
    private sealed class Setting<TOwner, TValue>(PropertyInfo property) : Setting where TOwner : Component
    {
        private readonly Func<TOwner, TValue> _get = property.GetMethod!.CreateDelegate<Func<TOwner, TValue>>();
        private readonly Action<TOwner, TValue> _set = property.SetMethod!.CreateDelegate<Action<TOwner, TValue>>();

        public override void Copy(Component from, Component to, Twins twins)
        {
            TValue value = _get((TOwner)from);
            _set((TOwner)to, !typeof(TValue).IsValueType && value is not null ? (TValue)twins.Translate(value) : value);
        }
    }
}
