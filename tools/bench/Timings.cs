using System.Diagnostics;

namespace WyrmArena.Tools.Bench;

/// <summary>The times that something took, in milliseconds.</summary>
internal sealed class Timings(int capacity = 0)
{
    // A run watched for its collections makes room for its samples first, so that its own growing list is not what they keep.
    private readonly List<double> _samples = new(capacity);

    public int Count => _samples.Count;

    public double Mean => _samples.Average();

    public double Median => Percentile(50);

    public double Best => _samples.Min();

    public double Worst => _samples.Max();

    public double Percentile(int percent) => _samples.Order().ElementAt((_samples.Count * percent - 1) / 100);

    public void Add(double milliseconds) => _samples.Add(milliseconds);

    public void Time(Action action)
    {
        long startedAt = Stopwatch.GetTimestamp();
        action();
        Add(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
    }
}
