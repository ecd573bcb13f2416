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
        SceneObject copy = CloneAsleep(source);
        if (parent is not null)
            copy.SetParent(parent);
        Wake(copy);
        return copy;
    }

    /// <summary>Copies a tree and its components' settings, and leaves the copy asleep for <see cref="Wake"/>.</summary>
    public static SceneObject CloneAsleep(SceneObject source)
    {
        SceneObject copy = CopyShape(source, null);
        CopySettings(source, copy, new Twins(source, copy));
        return copy;
    }

    /// <summary>Gives a copy of the same shape the source's places, names, switches and settings.</summary>
    public static void CopyTemplate(SceneObject source, SceneObject copy)
    {
        CopyPlaces(source, copy);
        CopySettings(source, copy, new Twins(source, copy));
    }

    /// <summary>Makes a copy that has lived over into what a new clone would be, not yet in the scene's view.</summary>
    public static void MakeOver(SceneObject source, SceneObject copy)
    {
        CopyTemplate(source, copy);
        StartOver(copy);
    }

    /// <summary>Wakes every component of a copy, parent before children, as a new clone wakes.</summary>
    public static void Wake(SceneObject copy)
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
