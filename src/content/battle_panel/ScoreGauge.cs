namespace Tumblewick.Content;

/// <summary>Fills a bar so that it reaches each of its three stars when the score reaches that star's threshold.</summary>
internal sealed class ScoreGauge : Component
{
    /// <summary>Where the stars sit, as shares of the bar.</summary>
    public static readonly float[] StarPlaces = [0.3f, 0.61f, 0.92f];

    public static readonly Sprite DarkStar = "icons/star_dark";

    private const float CatchUpPerSecond = 8f;

    private static readonly Sprite GoldStar = "icons/star";

    public required Image Fill { get; init; }

    public required Image[] Stars { get; init; }

    protected override void OnEnable() => Fill.FillAmount = 0f;

    protected override void OnUpdate()
    {
        ReadOnlySpan<int> thresholds = [LevelData.star1, LevelData.star2, LevelData.star3];
        var score = MainBatScript.Score;
        var (share, lastThreshold, lastPlace) = (0f, 0, 0f);
        for (var i = 0; i < Stars.Length; i++)
        {
            share += (StarPlaces[i] - lastPlace) * Maths.InverseLerp(lastThreshold, thresholds[i], score);
            (lastThreshold, lastPlace) = (thresholds[i], StarPlaces[i]);
            Stars[i].Sprite = score >= thresholds[i] ? GoldStar : DarkStar;
        }

        Fill.FillAmount = Maths.Lerp(Fill.FillAmount, score >= lastThreshold ? 1f : share, CatchUpPerSecond * Time.Delta);
    }
}
