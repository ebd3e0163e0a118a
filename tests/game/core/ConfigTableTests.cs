/*
 * Tests how configuration tables cope with odd or damaged input. The first test writes JSON assets
 * before the game's first step and then reads the tables through GameMgr, including a reload from
 * an emptied file. The second loads XML straight into a small ModelMgrBase subclass, and compares
 * the records kept and the exception thrown.
 */
namespace Tumblewick.Tests;

public class ConfigTableTests
{
    [Fact]
    public void Rows_are_read_leniently_and_a_broken_table_does_not_stop_the_others() => Scenario.Run(game =>
    {
        game.WriteAsset("Config/ItemList.json", "[{");
        // Numbers may come as strings, a later row replaces an earlier one with the same id, and a
        // missing id counts as 0. These three rows thus leave two levels, with 1.5 in place of 9
        // for level 5.
        game.WriteAsset("Config/PassList.json", """[{"id":5,"diffi":9},{"id":"5","diffi":"1.5","items":"3|4"},{"diffi":0.5}]""");
        game.WriteAsset("Config/LotteryList.json", """[{"id":1,"weight_1":3,"items_2":"1001-5"},{"id":2,"weight_1":"lots"},{"id":3}]""");
        game.WriteAsset("Config/StreakRewards.json", """[{"id":1,"items":"spr|1"},{"id":2,"items":"spr|3-addm|2"}]""");
        game.ExpectError("Config/ItemList.json cannot be read");
        game.ExpectError("Config/LotteryList.json cannot be read");

        game.Step(2);

        var (manager, levels, wheel) = (GameMgr.Instance, GameMgr.Instance.passCfgList, GameMgr.Instance.lotteryCfgList);
        Assert.Equal((2, 1.5f, 0, 0.5f), (levels.Count, levels.Get(5)!.passDiffcult, levels.Get(5)!.levelProfitCap, levels.Get(0)!.passDiffcult));
        Assert.Equal([3, 4], manager.GetPassItemsList(5));
        Assert.Empty(manager.GetPassItemsList(6));
        // There are only rows 1 and 2, so a streak of 12 gets the rewards of the last row.
        Assert.Equal([("spr", 3), ("addm", 2)], manager.GetStreakRewardsList(12).Select(reward => (reward.itemName, reward.itemCnt)));

        // A word where a number belongs stops the table there, keeping the rows before it.
        Assert.Equal((1, "3 0", "|1001-5"), (wheel.Count, string.Join(' ', wheel.Get(1)!.weightList), string.Join('|', wheel.Get(1)!.itemList)));

        // An emptied file is no reason to forget what was read.
        game.WriteAsset("Config/StreakRewards.json", "");
        // The failed load returns false, and the count below shows that both rows survive it.
        Assert.False(manager.streakRewardsCfgList.Load().Result);
        Assert.Equal(2, manager.streakRewardsCfgList.Count);
    });

    /// <summary>
    /// In the first case record 1 is valid but skipped, and the note column, which Line has no
    /// field for, does no harm. A missing id stops the second case before anything is stored. The
    /// repeated id 4 stops the third, which keeps the first record of that id.
    /// </summary>
    [Theory]
    [InlineData("""<r id="1" word="heading" size="1"/><r id="2" word="two" size="1.5" note="-"/><r id="3" word="" size="0"/>""", "2:two:1.5 3::0", "")]
    [InlineData("""<r id="1"/><r word="no id" size="1"/>""", "", nameof(FormatException))]
    [InlineData("""<r id="1"/><r id="4" size="1"/><r id="4" size="2"/>""", "4::1", nameof(ArgumentException))]
    public void Xml_records_skip_the_first_child_and_stop_at_a_bad_one(string children, string records, string fault)
    {
        using var folder = new TempFolder();
        folder.Write("table.xml", $"<root>{children}</root>");
        var table = new Table();

        // The exception is caught so that the rows stored before it can still be compared. The
        // last two arrays pair up by position, a column name with its type.
        var exception = Record.Exception(() => table.LoadFromXml(
            Path.Combine(folder.Path, "table.xml"),
            ["id", "word", "size", "note"],
            typeof(Line).FullName!,
            ["int", "string", "float", "string"]));

        Assert.Equal((records, fault), (table.Describe(), exception?.GetType().Name ?? ""));
    }

    /// <summary>
    /// The field names match the column names passed to LoadFromXml, and their defaults show where
    /// a record leaves a column out.
    /// </summary>
    public sealed class Line : ModelBase
    {
        public string word = "";
        public float size;
    }

    private sealed class Table : ModelMgrBase
    {
        /// <summary>
        /// The ids are sorted so that the text does not depend on the dictionary's order.
        /// </summary>
        public string Describe() => string.Join(' ', dataDic.Keys.Order().Select(id => GetDataById<Line>(id)!).Select(line => $"{line.id}:{line.word}:{line.size}"));
    }
}
