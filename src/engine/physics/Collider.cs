namespace WyrmArena.Engine.Physics;

/// <summary>
/// A trigger shape that grows with its object: a circle on the ground plane, as tall as it is wide, stretched along z.
/// </summary>
public sealed class Collider : Component
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>How far the shape's centre line reaches ahead of the object's origin.</summary>
    public float Ahead { get; set; }

    /// <summary>How far the centre line reaches behind the origin.</summary>
    public float Behind { get; set; }

    /// <summary>Whether the components of its object hear of its contacts. Set it before the collider wakes.</summary>
    public bool Senses { get; set; }

    internal int Id { get; set; }

    internal int Slot { get; set; }

    /// <summary>The sensors that it touched in the last step.</summary>
    internal ContactMemory Touched;

    protected override void OnEnabled() => Engine.Contacts.Add(this);

    protected override void OnDisabled() => Engine.Contacts.Remove(this);
}
