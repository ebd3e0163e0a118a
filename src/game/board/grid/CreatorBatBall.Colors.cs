namespace Tumblewick;

public sealed partial class CreatorBatBall
{
    /// <summary>One of the level's colours, whether or not it is still on the board.</summary>
    public static ItemColor RandomLevelColor() =>
        LevelData.levelColors[Rng.Range(0, LevelData.levelColors.Count)];

    private static ItemColor DealLauncherColor()
    {
        ItemColor color;
        if (MainBatScript.gameColors.Count == 0)
        {
            color = RandomLevelColor();
            color = Battle.WouldBeThirdInARow(color) ? AnyOther(color, LevelData.levelColors.Values) : color;
        }
        else
        {
            color = PresetColor() ?? MatchingColor();
            Battle.curGameGetShotBallIdx++;
        }

        Battle.G_GenNewBallSeq.Add(color);
        return color;
    }

    /// <summary>
    /// The level's preset colour for the next ball, if the count of balls dealt stands in its list. The launcher steps the
    /// count back for each spare that it takes away, even after purchases have already stepped it back to zero, so the count
    /// can stand below the list as well as past its end.
    /// </summary>
    private static ItemColor? PresetColor()
    {
        List<ItemColor>? preset = Battle.GetLvColorList(Controller.currentLevel);
        var dealt = Battle.curGameGetShotBallIdx;
        return preset is not null && dealt >= 0 && dealt < preset.Count ? preset[dealt] : null;
    }

    private static ItemColor MatchingColor()
    {
        ItemColor color = Battle.GetRanMatchCreateBall(out List<ValidBallColInfo> candidates);
        if (!Battle.WouldBeThirdInARow(color))
        {
            return color;
        }

        return candidates.Find(candidate => candidate.col != color)?.col ?? AnyOther(color, MainBatScript.gameColors.Values);
    }

    private static ItemColor AnyOther(ItemColor color, IEnumerable<ItemColor> choices)
    {
        ItemColor[] others = [.. choices.Where(choice => choice != color)];
        return others.Length == 0 ? color : Utility.PickOne(others);
    }
}
