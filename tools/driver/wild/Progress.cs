namespace Tumblewick.Driver;

/// <summary>What a player has achieved, and must never lose.</summary>
/// <param name="HighestLevel">The highest level that is unlocked.</param>
/// <param name="Stars">The stars of each level, from level 1 on.</param>
public sealed record Progress(int HighestLevel, int[] Stars)
{
    /// <summary>Reads the store itself, so that looking changes nothing.</summary>
    public static Progress Read(int levels) => new(
        Math.Min(Prefs.GetInt("MaxUnLockLevel", 1), levels),
        [.. Enumerable.Range(1, levels).Select(level => Prefs.GetInt($"Level.{level:00000}.StarsCount"))]);

    /// <summary>What has gone down since an earlier reading, or null.</summary>
    public string? LossSince(Progress earlier) => HighestLevel < earlier.HighestLevel
        ? $"The highest level went down from {earlier.HighestLevel} to {HighestLevel}."
        : Enumerable.Range(0, Stars.Length).Where(i => Stars[i] < earlier.Stars[i])
            .Select(i => $"The stars of level {i + 1} went down from {earlier.Stars[i]} to {Stars[i]}.").FirstOrDefault();
}
