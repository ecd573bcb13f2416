namespace WyrmArena.Gameplay;

/// <summary>What a pickup does.</summary>
public enum PropType
{
    Magnet = 0,
    Shield = 1,
    SpeedUp = 2,
}

/// <summary>Marks a pickup that lies in the arena.</summary>
public sealed class PropItem : Component
{
    public PropType PropType { get; set; } = PropType.SpeedUp;
}

/// <summary>Marks a food; the rules themselves go by its tag.</summary>
public sealed class SnakeFood : Component;

/// <summary>Puts food and pickups into the arena and takes them out again.</summary>
public static class Edibles
{
    private const float HoverHeight = 0.536f;

    /// <summary>Clones a template, or makes a recycled copy over, and lets it hover over a point of the ground.</summary>
    public static SceneObject Place(SceneObject template, string name, Vector3 ground, float scale)
    {
        SceneObject edible = template.CloneRecycled();
        edible.Name = name;
        edible.Position = ground + Vector3.UnitY * (HoverHeight * scale);
        edible.SetUniformScale(scale);
        return edible;
    }

    /// <summary>Takes it off the arena's list and out of reach; false when another snake was there first.</summary>
    public static bool Claim(SceneObject edible, LyingList lying)
    {
        if (edible.Get<Collider>() is not { IsRunning: true } collider)
            return false;
        collider.Enabled = false;
        lying.Remove(edible);
        return true;
    }
}
