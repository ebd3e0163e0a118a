namespace Tumblewick;

public static class Utility
{
    /// <summary>A coin toss that comes up true with the given probability.</summary>
    public static bool GetRanHitValue(float smallValue) => Rng.Value < smallValue;

    public static T PickOne<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];

    /// <summary>Adds the frame to a timer, and restarts the timer when it has reached its period.</summary>
    public static bool Elapses(this ref float timer, float period)
    {
        timer += Time.Delta;
        var isUp = timer >= period;
        timer = isUp ? 0f : timer;
        return isUp;
    }
}
