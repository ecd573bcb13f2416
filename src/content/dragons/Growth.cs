namespace WyrmArena.Content.Dragons;

/// <summary>One of the four ages of a dragon, from 0 for a hatchling to 3 for an elder.</summary>
internal readonly record struct Growth(int Stage)
{
    public static IReadOnlyList<Growth> Stages { get; } = [new(0), new(1), new(2), new(3)];

    /// <summary>How much larger than a hatchling's its horns are.</summary>
    public float HornSize => 1 + 0.17f * Stage;

    public float ManeSize => 1 + 0.09f * Stage;
}
