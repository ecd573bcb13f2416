namespace WyrmArena.Engine.Scenes;

/// <summary>What a pool's copies have in common: the types of each object's components and the shapes of its children.</summary>
internal sealed class TreeShape
{
    private readonly Type[] _components;
    private readonly TreeShape[] _children;

    private TreeShape(SceneObject node)
    {
        _components = [.. node.Components.ToArray().Select(component => component.GetType())];
        _children = [.. node.Children.Select(child => new TreeShape(child))];
        Key = $"{string.Join(' ', _components.Select(type => type.FullName))} ({string.Join(", ", _children.Select(child => child.Key))})";
    }

    /// <summary>The same text for every tree of the same shape.</summary>
    public string Key { get; }

    public static TreeShape Of(SceneObject node) => new(node);

    /// <summary>Whether the tree has these objects and, on each, these components and no others.</summary>
    public bool Fits(SceneObject node) => Fits(node, strictly: true);

    /// <summary>Removes the components added to a tree since it had this shape; false when it lost the shape.</summary>
    public bool Sheds(SceneObject node)
    {
        if (!Fits(node, strictly: false))
            return false;
        RemoveAdditions(node);
        return true;
    }

    private bool Fits(SceneObject node, bool strictly)
    {
        int extra = node.Components.Length - _components.Length;
        if (node.Children.Count != _children.Length || extra < 0 || (strictly && extra > 0))
            return false;
        for (int i = 0; i < _components.Length; i++)
        {
            if (node.Components[i].GetType() != _components[i])
                return false;
        }

        for (int i = 0; i < _children.Length; i++)
        {
            if (!_children[i].Fits(node.Children[i], strictly))
                return false;
        }

        return true;
    }

    private void RemoveAdditions(SceneObject node)
    {
        while (node.Components.Length > _components.Length)
            node.Components[^1].Remove();
        for (int i = 0; i < _children.Length; i++)
            _children[i].RemoveAdditions(node.Children[i]);
    }
}
