namespace Tumblewick;

public static class Utility
{
    /// <summary>A coin toss that comes up true with the given probability.</summary>
    public static bool GetRanHitValue(float smallValue) => Rng.Value < smallValue;
}
