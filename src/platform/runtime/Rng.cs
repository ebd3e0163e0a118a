namespace Tumblewick.Platform;

/// <summary>The game's one source of chance. The same seed gives the same run.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random _source = new();

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Starts the sequence afresh, so that a run can be repeated; the test driver seeds it, and unseeded the game plays differently each time.</summary>
    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>From <paramref name="min"/> to just below <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);
}
