/*
 * Checks how LevelData turns the text of a level into its static fields and map, and how it
 * refuses text that it cannot use. Catalogue.With gives each test fresh statics and the ball kinds
 * that cells are checked against. Catalogue.Read puts a MODE and a SIZE line before the text,
 * while tests that need other opening lines call ProcessGameDataFromString themselves. Because the
 * fields are static, a second read within one test shows what is carried over from the first.
 */
namespace Tumblewick.Tests;

public class LevelReaderTests
{
    /// <summary>
    /// The figures from WinRestInitScore to RECALLGOLD run from 1 to 17 in order, so a value stored
    /// in the wrong field breaks the sequence. The blank line, the double space in the first row
    /// and the cell 8108 without a slash are forms that the reader must accept.
    /// </summary>
    private const string EveryKey = """
        MODE 2
        IsBoxAwardLevel 1
        StartBoxAwardLevel 9
        BOXAWARDCONFING Gold,50/FireBall,1
        PLAYNEEDGOLD 150
        WinRestInitScore 1
        WinRestInitGold 2
        WinRestDeltaScore 3
        WinRestDeltaGold 4
        WinRestMaxScore 5
        WinRestMaxGold 6
        ONEBALLBASEGOLD 7
        ADDFIVEBALLGOLD 8/9
        FIREBALLNEEDGOOD 10/11
        LarserBallNeedGold 12/13
        MClearBallNeedGold 14/15
        RECALLGOLD 16/17
        LVDIFF 4
        LVRANDOMBALL 3,5
        LVBALLSEQ 3,3,4
        IsFrogGameMode 1
        IsGhostGameMode 1
        IsLadderGameMode 1
        LadderTargets pet,ball
        LevelWalls 3/4/0101--5/6/1000
        SIZE 11/70
        LIMIT 0/25
        COLOR LIMIT 4
        STARS 10/20/30
        POWERUPS 1/2/3/4
        STREAKBOUNS FireBall,3,1,50,Gold,100/Gold,5,70,9
        SPRITEBALL_APPOINT_BALL 1,2/3,4|5,6/7,8

        1  8108 2/101,104 0 0 0 0 0 0 0 11
        0 0 0 0 0 0 0 0 0 12 13
        """;

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void Every_key_and_cell_form_is_read(string lineEnd) => Catalogue.With(() =>
    {
        // The literal's line ends are replaced first, so each case tests exactly the ending it
        // names, including one after the last row.
        LevelData.ProcessGameDataFromString(EveryKey.ReplaceLineEndings(lineEnd) + lineEnd);

        Assert.Equal(Enumerable.Range(1, 17),
        [
            LevelData.winRestInitScore, LevelData.winRestInitGold, LevelData.winRestDeltaScore, LevelData.winRestDeltaGold,
            LevelData.winRestMaxScore, LevelData.winRestMaxGold, LevelData.OneBallBaseGold, LevelData.addFiveBallGold,
            LevelData.addFiveBallGoldAddRate, LevelData.fireBallBaseGold, LevelData.fireBallGoldAddRate, LevelData.larserBallBaseGold,
            LevelData.larserBallGoldAddRate, LevelData.mClearBallBaseGold, LevelData.mClearBallGoldAddRate, LevelData.reCallGoldUse,
            LevelData.reCallGoldAddRate,
        ]);
        // The 25 of LIMIT 0/25 must reach both the current and the total limit.
        Assert.Equal((TargetType.RescuePets, 25, 25, 4, 4), (LevelData.GetTarget(), LevelData.limitAmount, LevelData.G_totalLimitAmount, LevelData.colors, LevelData.levelDiffcult));
        Assert.Equal(("3,5", "3,3,4", "pet,ball", "9"), (LevelData.levelRandomBall, LevelData.levelBallSeq, LevelData.ladderTargets, LevelData.BoxAwardStartLevel));
        Assert.Equal((1, 1, 1, 1, 150), (LevelData.isFrogGameMode, LevelData.isGhostGameMode, LevelData.isLadderGameMode, LevelData.IsBoxAwardLevel, LevelData.playNeedGold));
        Assert.Equal([10, 20, 30, 1, 2, 3, 4], [LevelData.star1, LevelData.star2, LevelData.star3, .. LevelData.powerups]);
        Assert.Equal([(3, 4, "0101"), (5, 6, "1000")], LevelData.wallInfos.Select(wall => (wall.row, wall.col, wall.detail)));
        // The second and third values change places on the way in: FireBall,3,1 is stored as 1, 3.
        // The shorter second entry gets None and 0 for the reward it leaves out.
        Assert.Equal([new(BoostType.FireBall, 1, 3, 50, BoostType.Gold, 100), new(BoostType.Gold, 70, 5, 9, BoostType.None, 0)], LevelData.streakBonusConfig);
        Assert.Equal((7, 8), LevelData.allSpriteBallAppointDict[(5, 6)]);
        // 8108 is split into kind 8 and property 108, the same form as a cell written with a
        // slash.
        Assert.Equal("1 8/108 2/101,104 0 0 0 0 0 0 0 11", string.Join(' ', Catalogue.Row(0)));

        // The hidden last cell of an odd row is dropped, yet a pet written there still counts.
        Assert.Equal(("0", 3), (Catalogue.Row(1)[10], LevelData.GetTotalTargetCount()));
    });

    [Fact]
    public void A_level_inherits_what_it_omits_but_not_modes_or_the_play_multiplier() => Catalogue.With(() =>
    {
        LevelData.ProcessGameDataFromString(EveryKey);
        // Stands for a multiplier applied during play: 2 becomes 20, and the next read must bring
        // back the file's 2 although its text does not name the key.
        LevelData.winRestInitGold *= 10;

        Catalogue.Read("STREAKBOUNS WaterBall,2");

        // The third star is inherited, but the ghost mode falls back to 0 and the difficulty from
        // 4 to 1.
        Assert.Equal((2, 30, 0, 1), (LevelData.winRestInitGold, LevelData.star3, LevelData.isGhostGameMode, LevelData.levelDiffcult));
        // Inheritance works within an entry too. WaterBall,2 replaces the kind and one number and
        // keeps the old 1, 50 and 100, but its reward kind becomes None; the second entry stays
        // whole.
        Assert.Equal([new(BoostType.WaterBall, 1, 2, 50, BoostType.None, 100), new(BoostType.Gold, 70, 5, 9, BoostType.None, 0)], LevelData.streakBonusConfig);
        // The second text has no rows, so the map must be empty and not keep the first level's
        // balls.
        Assert.All(LevelData.map, Assert.Null);
    });

    [Fact]
    public void Reading_stops_after_the_last_row_and_boss_rows_hold_no_balls() => Catalogue.With(() =>
    {
        // SIZE allows 70 rows, so the word after them is never parsed; anywhere earlier it would
        // be refused as neither a key nor a cell.
        Catalogue.Read(string.Concat(Enumerable.Repeat("1 1 1\n", 70)) + "nonsense");
        Assert.Equal("1", Catalogue.Row(69)[0]);

        // A boss row's longer cell without a "/" is no step of a path, and marks nothing.
        Catalogue.Read("IsBossGameMode 1\n0 1 0\n0 2/0 12\n" + string.Concat(Enumerable.Repeat("0 0 0\n", 8)) + "1 1 1");
        // This covers the eleventh row as well, whose 1s would be balls on an ordinary level.
        Assert.All(LevelData.map, cell => Assert.True(cell is null or "0"));
    });

    /// <summary>
    /// Each case puts its fault on its last line. Among them, keys are case-sensitive, and
    /// 99999999999 is beyond the range of an int, so it must be reported as a bad number and not
    /// escape as an overflow.
    /// </summary>
    [Theory]
    [InlineData("LIMIT 20", "should be 2 values")]
    [InlineData("STARS 1/two/3", "\"two\" is not a whole number")]
    [InlineData("mode 1", "\"mode\" is neither a key nor a cell")]
    [InlineData("1 54", "no ball kind 54")]
    [InlineData("1 60", "no ball kind 60")]
    [InlineData("1 2/", "not a whole number")]
    [InlineData("1 99999999999", "not a whole number")]
    [InlineData("1 1 1 1 1 1 1 1 1 1 1 1", "more than 11 cells")]
    [InlineData("SIZE 9/70", "11 columns")]
    [InlineData("LVBALLSEQ 1,7", "7 is not a colour")]
    [InlineData("LevelWalls 1/2/01", "four sides")]
    [InlineData("BOXAWARDCONFING Gold,10/Gold,ten", "\"ten\" is not a whole number")]
    [InlineData("SPRITEBALL_APPOINT_BALL 1,2/3,4|1,2/5,6", "two targets")]
    [InlineData("IsBossGameMode 1\n0 x 0", "\"x\" is neither an out of the boss")]
    [InlineData("IsBossGameMode 1\n0 3/a 0", "\"a\" is not a whole number")]
    public void A_malformed_line_is_named_with_its_fault(string line, string fault) => Catalogue.With(() =>
    {
        var message = Assert.Throws<LevelFormatException>(() => Catalogue.Read(line)).Message;

        Assert.StartsWith($"line {2 + line.Split('\n').Length} ", message);
        Assert.Contains(fault, message);
    });

    /// <summary>Read as written, these would lay the rows over each other, leave the first level read with no target, or leave the random cells no colour to take.</summary>
    [Theory]
    [InlineData("MODE 0\n1 2 3\nSIZE 11/70", "\"SIZE\" must come before the rows")]
    [InlineData("SIZE 11/70\n1 2 3", "there is no \"MODE\" line")]
    [InlineData("MODE 0\nSIZE 11/70\nLVRANDOMBALL ,\n7 7 17", "neither the map nor \"LVRANDOMBALL\" names a colour")]
    public void A_level_that_cannot_be_built_is_refused(string text, string fault) => Catalogue.With(() =>
        Assert.Contains(fault, Assert.Throws<LevelFormatException>(() => LevelData.ProcessGameDataFromString(text)).Message));
}
