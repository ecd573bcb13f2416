namespace WyrmArena.Gameplay;

/// <summary>Whether a piece of a chain is in its middle or at its end.</summary>
public enum BodyType
{
    Body = 0,
    Tail = 1,
}

/// <summary>One piece of a chain; the head's component moves it.</summary>
public abstract class BodyPiece : Component
{
    /// <summary>How many gaps behind the head it follows, which is not always its place in the chain.</summary>
    public int Index { get; internal set; }

    public BodyType BodyType { get; private set; }

    public SceneObject Head { get; private set; } = null!;

    private SceneObject _parent = null!;
    private int _parentsLife;

    /// <summary>The object that was in front of it when it was attached.</summary>
    public SceneObject Parent
    {
        get => _parent;
        internal set => (_parent, _parentsLife) = (value, value.Incarnation);
    }

    /// <summary>The incarnation that the object in front had when this piece was attached behind it.</summary>
    internal int ParentsLife => _parentsLife;

    /// <summary>Whether the object in front still lives the life that it had when this piece was attached behind it.</summary>
    public bool FollowsParent => _parent.LivesOn(_parentsLife);

    public virtual void Init(int index, BodyType bodyType, SceneObject head, SceneObject parent) =>
        (Index, BodyType, Head, Parent) = (index, bodyType, head, parent);

    /// <summary>Lets go of the chain, for a piece that no chain holds any more.</summary>
    protected virtual void LetGo() => (Head, _parent) = (null!, null!);
}
