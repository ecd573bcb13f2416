namespace WyrmArena.Engine.Physics;

/// <summary>
/// A trigger shape that grows with its object: a circle on the ground plane, as tall as it is wide, stretched along z.
/// </summary>
public sealed class Collider : Component
{
    public float Radius
    {
        get => Reach.Radius;
        set => Reshape(Reach with { Radius = value });
    }

    /// <summary>How far the shape's centre line reaches ahead of the object's origin.</summary>
    public float Ahead
    {
        get => Reach.Ahead;
        set => Reshape(Reach with { Ahead = value });
    }

    /// <summary>How far the centre line reaches behind the origin.</summary>
    public float Behind
    {
        get => Reach.Behind;
        set => Reshape(Reach with { Behind = value });
    }

    /// <summary>Whether the components of its object hear of its contacts. Set it before the collider wakes.</summary>
    public bool Senses { get; set; }

    internal int Id { get; set; }

    /// <summary>Its place among the colliders of the contact search, while it takes part.</summary>
    internal int Slot { get; set; } = -1;

    internal ColliderReach Reach { get; private set; } = new(0.5f, 0, 0);

    protected override void OnEnabled() => Engine.Contacts.Add(this);

    protected override void OnDisabled() => Engine.Contacts.Remove(this);

    private void Reshape(ColliderReach reach)
    {
        Reach = reach;
        if (Slot >= 0)
            Engine.Contacts.Reshape(this);
    }
}
