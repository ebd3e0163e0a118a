namespace Tumblewick;

/// <summary>Cuts a group of balls into the waves in which it bursts.</summary>
public static class Waves
{
    private const int MaxPasses = 200;

    /// <summary>How many balls start a wave when none touches the wave before.</summary>
    private const int JumpSize = 2;

    /// <summary>The first ball alone, then ring after ring of its neighbours; every ball is in exactly one wave.</summary>
    public static Queue<List<T>> BuildGroupBombQueue<T>(IEnumerable<T> nearestFirst, Func<T, IEnumerable<T>> neighbours)
    {
        var waves = new Queue<List<T>>();
        var remaining = nearestFirst.ToList();
        List<T> wave = [];
        while (remaining.Count > 0)
        {
            if (waves.Count > MaxPasses)
            {
                Log.Info("Error! BuildGroupBombQueue!");
                waves.Enqueue(remaining);
                break;
            }

            wave = [.. wave.SelectMany(neighbours).Intersect(remaining)];
            if (wave.Count == 0)
            {
                wave.AddRange(remaining.Take(waves.Count == 0 ? 1 : JumpSize));
            }

            remaining.RemoveAll(wave.Contains);
            waves.Enqueue(wave);
        }

        return waves;
    }
}
