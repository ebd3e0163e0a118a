namespace Tumblewick;

/// <summary>Weighted coin tosses and picks, drawn from the game's seeded random numbers.</summary>
public static class Utility
{
    /// <summary>A coin toss that comes up true with the given probability.</summary>
    public static bool GetRanHitValue(float smallValue) => Rng.Value < smallValue;

    public static T PickOne<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];
}
