/*
 * Plays the first level from the map to the win menu, then starts the game again on the same data
 * folder to see that gold, stars and the opened level were kept. The first Play returns the
 * figures against which the second is checked.
 */
namespace Tumblewick.Tests;

public sealed class MainRoadTests
{
    [Fact]
    public void A_new_player_wins_the_first_level_and_finds_it_kept_after_a_restart()
    {
        using var save = new TempFolder();
        var scenario = new Scenario { DataFolder = save.Path };

        var (gold, stars) = scenario.Play(game =>
        {
            game.OpenMap();
            var startGold = InitScript.Gems;
            game.WaitForMenu("MenuTarget");
            Assert.Equal(1, MainBatScript.inst.currentLevel);

            game.WaitUntilSettled();
            // Read before the first shot, because shots use up LimitAmount.
            var moves = LevelData.LimitAmount;
            PlayToTheEnd(game);
            Assert.InRange(MainBatScript.inst.AllShotNum, 1, moves);

            game.WaitForMenu("MenuWin", seconds: 60);
            var earned = MainBatScript.inst.stars;
            Assert.InRange(earned, 1, 3);
            game.Click("MenuWin/Next");

            game.WaitForMenu("MenuPlay");
            Assert.Equal(("map", 2), (Scenes.Current, Prefs.GetInt("OpenLevel")));
            Assert.Equal(2, LevelsMap._instance.CharacterLevel?.Number);
            // Waits for the shown count to meet the real one, so a counter that never catches up
            // fails the test here.
            game.WaitUntil(() => InitScript.ShownGems == InitScript.Gems);
            Assert.True(InitScript.Gems > startGold);
            return (InitScript.Gems, earned);
        });

        scenario.Play(game =>
        {
            game.OpenMap();
            game.Wait(3);
            Assert.Equal("map", Scenes.Current);
            Assert.Equal(gold, InitScript.Gems);
            Assert.Equal(stars, LevelsMap._instance.GetLevel(1, false)?.StarsCount);
            // Winning level 1 opens level 2 and no further.
            Assert.False(LevelsMap.IsLevelLocked(2));
            Assert.True(LevelsMap.IsLevelLocked(3));
        });
    }

    /// <summary>Always shoots at the lowest ball of the loaded colour, which is enough for the first level.</summary>
    private static void PlayToTheEnd(GameDriver game)
    {
        while (!game.IsDecided)
        {
            if (BattlePanel.Instance.IsNewPlayerGuideActice())
            {
                game.Tap(Screen.Size / 2);
                game.Wait(1);
            }

            var colour = game.LoadedBall!.itemKind.color;
            // With no ball of the loaded colour on the board, the last ball in the list is the
            // target, so each pass still fires a shot.
            var target = game.Balls.FindLast(ball => ball.itemKind.color == colour) ?? game.Balls[^1];
            game.ShootAt(target.Node.Position.XY());
            game.WaitUntilSettled();
        }
    }
}
