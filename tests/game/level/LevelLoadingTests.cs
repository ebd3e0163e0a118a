namespace Tumblewick.Tests;

public class LevelLoadingTests
{
    [Fact]
    public void A_malformed_level_is_reported_and_the_player_is_back_on_the_map() => Scenario.Run(game =>
    {
        game.GiveProgress(level: 50, gold: 777);
        game.WriteAsset("Levels/50.txt", "MODE 0\nLIMIT many");
        game.ExpectError("Level 50 cannot be read: line 2");
        game.OpenMap();
        var firstMap = InitScript.Instance;

        Prefs.SetInt("OpenLevel", 50);
        Scenes.Load("game");
        game.WaitUntil(() => InitScript.Instance != firstMap);
        game.WaitForMenu("MenuPlay");
        game.Wait(1f);
        game.Click("MenuPlay/Close");

        Assert.Equal((777, 50, 5), (Prefs.GetInt("Gems"), Prefs.GetInt("MaxUnLockLevel"), Prefs.GetInt("Lifes")));
        game.WaitUntil(() => game.State == GameState.Map);
        game.StartLevel(board: "1 1 2 2");
        Assert.Equal(4, game.Balls.Count);
    });
}
