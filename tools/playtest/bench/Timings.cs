/*
 * Collects durations and sorts them anew for each percentile asked for.
 */
using System.Diagnostics;

namespace Tumblewick.Playtest;

/// <summary>Wall-clock durations, in milliseconds.</summary>
internal sealed class Timings
{
    private readonly List<double> _samples = [];

    public int Count => _samples.Count;

    public double Median => Percentile(50);

    public void AddSince(long timestamp) => _samples.Add(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds);

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        AddSince(start);
    }

    /// <summary>
    /// Takes the nearest rank: for five samples the median is ceil(2.5) - 1 = index 2, the third
    /// smallest. At least one sample is needed, since the index would otherwise be -1.
    /// </summary>
    public double Percentile(double percent) => _samples.Order().ElementAt((int)Math.Ceiling(Count * percent / 100) - 1);

    public override string ToString() => $"n={Count} median={Median:F2} p99={Percentile(99):F2} worst={_samples.Max():F2} ms";
}
