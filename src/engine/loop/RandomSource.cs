namespace WyrmArena.Engine.Loop;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>
    /// A whole number from <paramref name="min"/> to below <paramref name="limit"/>; the minimum for an empty range.
    /// </summary>
    public int Next(int min, int limit) => limit <= min ? min : _random.Next(min, limit);

    public float Between(float min, float max) => min + (max - min) * _random.NextSingle();

    public T Pick<T>(IReadOnlyList<T> items) => items[Next(0, items.Count)];
}
