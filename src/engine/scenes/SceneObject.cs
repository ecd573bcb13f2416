namespace WyrmArena.Engine.Scenes;

/// <summary>A named node of the scene tree, with a place in the world and a list of components.</summary>
public sealed partial class SceneObject : IMortal
{
    private SceneObject[] _children = [];
    private Component[] _components = [];
    private int _childCount;
    private bool _active = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Scene = parent?.Scene ?? GameEngine.Current.Scene;
        Scene.ObjectCount++;
        Link(parent);
        IsShown = parent?.IsShown ?? true;
    }

    public Scene Scene { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether <see cref="Destroy"/> or <see cref="Recycle"/> was called; the object stays alive until the frame ends.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The object's own switch. It is shown only if its ancestors are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshShown();
        }
    }

    /// <summary>Whether it is alive and active all the way up.</summary>
    public bool IsShown { get; private set; }

    public SceneObject? Parent => _place.Parent;

    /// <summary>The place in the scene's list of objects without a parent, while it is one.</summary>
    internal int RootSlot { get; set; }

    /// <summary>The children in order, inactive ones included. Copy it before a loop that adds, moves or removes any.</summary>
    public ArraySegment<SceneObject> Children => new(_children, 0, _childCount);

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>The place among the parent's children, which is the UI's drawing order; it is clamped to the range.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Array.IndexOf(Parent._children, this);
        set
        {
            if (Parent is null || !IsAlive)
                return;
            Parent.RemoveChild(this);
            Parent.InsertChild(Math.Clamp(value, 0, Parent._childCount), this);
        }
    }

    /// <summary>Hangs a live object last under a new parent, keeping its local values or its place in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (!IsAlive)
            return;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        if (Parent is null)
            Scene.RemoveRoot(this);
        else
            Parent.RemoveChild(this);
        Link(parent);
        if (keepWorldPlace)
            (Position, Rotation, LocalScale) = (position, rotation, Unscale(scale, parent?.WorldScale ?? Vector3.One));
        RefreshShown();
    }

    /// <summary>The child of that name, or the descendant at a path such as "box/lv"; null when there is none.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (SceneObject child in Children)
        {
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, for a child that the asset must have.</summary>
    public SceneObject Child(string path) => Find(path) ?? throw new KeyNotFoundException($"\"{Name}\" has no child \"{path}\".");

    /// <summary>The component of a child that the asset must have.</summary>
    public T Child<T>(string path) where T : class => Child(path).Require<T>();

    /// <summary>The object and all its descendants, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => Children.SelectMany(child => child.Tree()).Prepend(this);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose settings are already made, and runs its creation hook.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        Scene.WakeWhenComplete(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that the asset must have.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new KeyNotFoundException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>Copies the tree with its components' settings; references into the tree point into the copy.</summary>
    public SceneObject Clone(SceneObject? parent = null) => TreeCloner.Clone(this, parent);

    /// <summary>Keeps this parentless object through scene loads.</summary>
    public void SurviveSceneLoads() => Scene.Keep(this);

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy()
    {
        Pool = null;
        if (IsDoomed)
            return;
        IsDoomed = true;
        Scene.DestroyAtFrameEnd(this);
    }

    public void DestroyNow()
    {
        if (!IsAlive)
            return;
        End();
        if (Parent is null)
            Scene.NoteDeadRoot(this);
        else
            Parent.RemoveChild(this);
    }

    public override string ToString() => Name;

    internal void Attach(Component component)
    {
        component.Object = this;
        _components = [.. _components, component];
        if (component is UiRect rect)
            _rect = rect;
        if (!IsAlive)
            component.End();
    }

    // PERF: the list is copied, never changed in place, so that a loop over it sees the components that it began with; the
    // copy is made by hand, since a search with a predicate would cost a closure and a growing list at every removal.
    internal void Forget(Component component)
    {
        int index = Array.IndexOf(_components, component);
        if (index < 0)
            return;
        var kept = new Component[_components.Length - 1];
        Array.Copy(_components, kept, index);
        Array.Copy(_components, index + 1, kept, index, kept.Length - index);
        _components = kept;
    }

    // A parent ends before its children, so that its destruction hook still sees them as they were.
    private void End()
    {
        if (!IsAlive)
            return;
        (IsAlive, IsDoomed, IsShown) = (false, true, false);
        Scene.ObjectCount--;
        foreach (Component component in _components)
            component.End();
        for (int i = _childCount - 1; i >= 0; i = Math.Min(i, _childCount) - 1)
            _children[i].End();
    }

    private void Link(SceneObject? parent)
    {
        _place.Parent = parent;
        if (parent is null)
            Scene.AddRoot(this);
        else
            parent.InsertChild(parent._childCount, this);

        // Nothing else would ever destroy what is hung under a parent that has gone already.
        if (parent is { IsAlive: false })
            Destroy();
    }

    private void InsertChild(int index, SceneObject child)
    {
        if (_childCount == _children.Length)
            Array.Resize(ref _children, Math.Max(1, _childCount * 2));
        Array.Copy(_children, index, _children, index + 1, _childCount++ - index);
        _children[index] = child;
    }

    private void RemoveChild(SceneObject child)
    {
        int index = Array.IndexOf(_children, child);
        Array.Copy(_children, index + 1, _children, index, --_childCount - index);
        _children[_childCount] = null!;
    }

    private void RefreshShown()
    {
        bool shown = _active && IsAlive && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;
        IsShown = shown;
        foreach (Component component in _components)
            component.RefreshRunning();
        for (int i = 0; i < _childCount; i++)
        {
            SceneObject child = _children[i];
            child.RefreshShown();

            // A hook has moved or destroyed children, so the walk starts again; those it has reached return at once.
            if (_children[i] != child)
                i = -1;
        }
    }
}
