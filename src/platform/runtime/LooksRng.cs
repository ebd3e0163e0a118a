namespace Tumblewick.Platform;

/// <summary>Chance for what is only seen. It is apart from <see cref="Rng"/> so that a change of looks never changes play.</summary>
internal static class LooksRng
{
    private static readonly Random Source = new(1);

    /// <summary>From 0 to 1.</summary>
    public static float Fraction() => Source.NextSingle();

    /// <summary>From -1 to 1.</summary>
    public static float Signed() => 2f * Fraction() - 1f;
}
