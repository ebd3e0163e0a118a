/*
 * Checks what SetLevelMap makes of a map that has just been read: the level's colours, the kinds
 * put in place of random cells, and the row totals. Prepare reads the text and then prepares the
 * map, and the tests look at the result in LevelData and GameBattleMgr. One further test compares
 * ball kinds directly.
 */
namespace Tumblewick.Tests;

public class MapPreparationTests
{
    private static GameBattleMgr Battle => GameBattleMgr.Instance;

    /// <summary>
    /// Colours are listed in order of first appearance without repeats, so 5,3,5 gives two. Under
    /// MODE 1 the list decides, even though the map holds 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("4 4 1 17 8 7", "BLUE RED")]
    [InlineData("LVRANDOMBALL 5,3,5\n7 7 17", "VIOLET GREEN")]
    [InlineData("MODE 1\nLVRANDOMBALL 6\n1 2 7", "ORANGE")]
    [InlineData("13 7", "GREEN")]
    public void The_colours_come_from_the_map_or_else_from_the_list(string level, string colors) => Catalogue.With(() =>
    {
        Prepare(level);

        Assert.Equal(colors, string.Join(' ', LevelData.levelColors.Values));
    });

    [Fact]
    public void Random_cells_keep_their_family_and_properties_and_the_rows_are_counted() => Catalogue.With(() =>
    {
        Prepare("2 48 41 7/108,109 17 19 8\n0\n0 0 0 7");

        // The map names only the colour of 2, so each random cell has one possible result whatever
        // the seed.
        Assert.Equal("2 43 12 2/108,109 17 19 8 0 0 0 0", string.Join(' ', Catalogue.Row(0)));
        Assert.Equal(new MapLineTotalInfo(0, totalBallsNum: 7, normalBallNum: 4, blockBallNum: 2), Battle.GetLineNum(0));
        // Row 0 holds 7 balls and row 2 one more, which makes 8. The empty row 1 does not end the
        // count.
        Assert.Equal((8, 2), (GameBattleMgr.G_curLvTotalBalls, Battle.GetCurLvMaxRow()));
    });

    [Fact]
    public void A_random_two_colour_ball_pairs_only_the_levels_colours() => Catalogue.With(() =>
    {
        Prepare("1 4\n21 21 21 21 21 21 21 21 21 21");

        // Colours 1 and 4 allow a single pair, so all ten visible cells must become 24.
        Assert.All(Catalogue.Row(1)[..10], cell => Assert.Equal("24", cell));
    });

    [Theory]
    [InlineData(1, 2.4, 3.6)]
    [InlineData(5, 1.0, 1.7)]
    public void Difficulty_sets_the_length_of_colour_runs(int difficulty, double shortest, double longest) => Catalogue.With(() =>
    {
        Prepare($"LVDIFF {difficulty}\nLVRANDOMBALL 1,2,3,4\n" + string.Concat(Enumerable.Repeat("7 7 7 7 7 7 7 7 7 7\n", 70)));

        var rows = Enumerable.Range(0, 70).Select(row => Catalogue.Row(row)[..10]).ToList();
        // A row has one run more than it has colour changes. Independent picks from four colours
        // would average 1 + 9 × 0.75 = 7.75 runs in ten cells, a length of about 1.3, which fits
        // difficulty 5 but not 1.
        var runs = rows.Sum(row => 1 + row.Zip(row.Skip(1)).Count(pair => pair.First != pair.Second));
        Assert.InRange(700.0 / runs, shortest, longest);
        Assert.Equal(["1", "2", "3", "4"], rows.SelectMany(row => row).Distinct().Order());
    });

    [Theory]
    [InlineData(1, 23, true)]
    [InlineData(22, 27, true)]
    [InlineData(11, 1, true)]
    [InlineData(1, 3, false)]
    [InlineData(4, 23, false)]
    [InlineData(22, 31, false)]
    [InlineData(17, 22, false)]
    public void Kinds_match_when_they_share_a_colour(int first, int second, bool match) => Catalogue.With(() =>
    {
        var kinds = LevelEditorBase.Instance.items;

        // Asked both ways round, because the order of the two kinds must not matter.
        Assert.Equal((match, match), (Battle.CompareColor(kinds[first], kinds[second]), Battle.CompareColor(kinds[second], kinds[first])));
    });

    private static void Prepare(string level)
    {
        Catalogue.Read(level);
        Battle.SetLevelMap(LevelData.map);
    }
}
