namespace Tumblewick;

/// <summary>The draws that add to a won level's gold.</summary>
public static class WinPayout
{
    private const float StarShare = 0.4f;
    private const float PerMille = 1000f;
    private const int Stars = 3;

    public static int DrawStarGold(PassModel? pass, int price)
    {
        var (low, high) = pass?.passDiffcult switch
        {
            0.2f => (12, 24),
            0.3f => (25, 37),
            0.4f => (38, 50),
            0.5f => (51, 60),
            _ => (1, 11),
        };
        var rate = Rng.Range(low, high) + Rng.Range(pass?.levelProfitFloor ?? 0, pass?.levelProfitCap ?? 0);
        return (int)(rate / PerMille * StarShare * price / Stars);
    }

    /// <summary>The range of the multiplier's bonus. What the level paid beyond its price comes off the top.</summary>
    public static (int Low, int High) BonusRange(int multiplier, int price, int levelGold)
    {
        var (lowShare, highShare) = multiplier == 2 ? (0.4f, 1.55f) : (0.6f, 1.8f);
        return ((int)(lowShare * price), (int)((highShare * price) - Surplus(price, levelGold)));
    }

    public static int Surplus(int price, int levelGold) => Math.Max(levelGold - price, 0);
}
