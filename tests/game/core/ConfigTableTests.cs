namespace Tumblewick.Tests;

public class ConfigTableTests
{
    [Fact]
    public void Rows_are_read_leniently_and_a_broken_table_does_not_stop_the_others() => Scenario.Run(game =>
    {
        game.WriteAsset("Config/ItemList.json", "[{");
        game.WriteAsset("Config/PassList.json", """[{"id":5,"diffi":9},{"id":"5","diffi":"1.5","items":"3|4"},{"diffi":0.5}]""");
        game.WriteAsset("Config/StreakRewards.json", """[{"id":1,"items":"spr|1"},{"id":2,"items":"spr|3-addm|2"}]""");
        game.ExpectError("Config/ItemList.json cannot be read");

        game.Step(2);

        var (manager, levels) = (GameMgr.Instance, GameMgr.Instance.passCfgList);
        Assert.Equal((2, 1.5f, 0, 0.5f), (levels.Count, levels.Get(5)!.passDiffcult, levels.Get(5)!.levelProfitCap, levels.Get(0)!.passDiffcult));
        Assert.Equal([3, 4], manager.GetPassItemsList(5));
        Assert.Empty(manager.GetPassItemsList(6));
        Assert.Equal([("spr", 3), ("addm", 2)], manager.GetStreakRewardsList(12).Select(reward => (reward.itemName, reward.itemCnt)));
    });
}
