namespace Tumblewick.Driver;

/// <summary>Writes the save of a player somewhere in the campaign, rich or poor.</summary>
public static class RandomSave
{
    private const int LongestStreak = 6;
    private const int MostOfABooster = 4;

    private static readonly int[] Purses = [0, 150, 600, 2000, 8000, 50_000, 500_000];

    /// <summary>For level 1 the save stays empty, as on a first start.</summary>
    public static void Write(GameDriver game, Random dice, int level)
    {
        if (level == 1)
        {
            return;
        }

        game.GiveProgress(level, gold: Purses[dice.Next(Purses.Length)], stars: dice.Next(1, 4));
        Prefs.SetInt("Lifes", dice.Next(InitScript.CapOfLife + 1));
        Prefs.SetInt("StreakCount", dice.Next(LongestStreak));
        foreach (var booster in Enum.GetValues<BoostType>().Where(kind => PropMgr.HasCount(kind) && dice.Next(3) == 0))
        {
            Prefs.SetInt(PropMgr.GetPropField(booster), dice.Next(1, MostOfABooster + 1));
        }
    }
}
