/*
 * Checks that the guides of the early levels come at the right moment, show the expected words and
 * leave the level playable. Open writes a small board as a level's asset and loads it; Complete
 * waits for a guide, checks its text, taps it away and lets the level rest. Open's board has the
 * special cells in row 3, columns 2 to 5, and its launcher deals a 1 and then 2s, so the shots in
 * the tests depend on both.
 */
using Tumblewick.Views;

namespace Tumblewick.Tests;

public sealed class LessonTests
{
    private static BattlePanel Panel => BattlePanel.Instance;

    [Theory]
    [InlineData(1, "1", "Hold to aim")]
    [InlineData(2, "1", "Tap to switch")]
    [InlineData(3, "11", "Match the birds", "MODE 2")]
    [InlineData(4, "1", "Aim and bounce")]
    [InlineData(6, "1", "Make matches in a row")]
    [InlineData(7, "38", "Hit to burst")]
    [InlineData(9, "8", "Hit to burst")]
    [InlineData(10, "1", "Use the BOMB")]
    [InlineData(11, "37", "Match the coins", "MODE 3")]
    [InlineData(12, "1", "Fill the energy ball")]
    [InlineData(15, "10", "The line blast")]
    [InlineData(16, "1", "Zaps a wide tunnel")]
    [InlineData(21, "51", "The cross blast")]
    [InlineData(23, "1/1030", "flower beds")]
    [InlineData(25, "1/1031", "butter")]
    [InlineData(26, "1", "giant explosion")]
    [InlineData(27, "11/108", "egg", "MODE 2")]
    [InlineData(28, "19", "jar")]
    [InlineData(31, "1/106", "ice")]
    [InlineData(32, "17", "sculpture")]
    [InlineData(33, "40", "clone")]
    [InlineData(35, "1/101", "rudder")]
    [InlineData(37, "1/104", "bind")]
    [InlineData(38, "1/102", "aircraft")]
    public void A_lesson_is_readable_and_a_tap_on_its_target_leaves_the_level_playable(int level, string special, string words, string keys = "") =>
        Scenario.Run(game =>
        {
            Open(game, level, special, keys);

            Complete(game, words);

            // Read after the lesson, since the tap that ends it may itself use a move, as in the
            // lamp lesson.
            var moves = LevelData.LimitAmount;
            game.ShootAt(row: 3, col: 1);
            game.Rest();
            Assert.True(LevelData.LimitAmount < moves);
        });

    [Fact]
    public void The_undo_lesson_comes_after_two_shots_gives_undos_and_takes_one_shot_back() => Scenario.Run(game =>
    {
        Open(game, level: 8, special: "2");
        game.WaitUntilSettled();
        game.ShootAt(row: 3, col: 0);
        game.Rest();
        var afterFirstShot = LevelSnapshot.Of(game);
        game.ShootAt(row: 3, col: 8);
        game.WaitUntil(Panel.IsNewPlayerGuideActice);
        // A tap in the middle of the screen must not end this lesson. The tap on the touch mask in
        // Complete does, and it also performs the undo.
        game.Tap(Screen.Size / 2);
        game.Wait(1f);
        Assert.True(Panel.IsNewPlayerGuideActice());

        Complete(game, "Tap to undo");

        game.AssertIsAs(afterFirstShot);
        Assert.Equal(5, PropMgr.Instance.GetPropNum(BoostType.ReCallProp));
    });

    [Fact]
    public void The_streak_lesson_holds_the_first_bonus_back_until_it_is_explained() => Scenario.Run(game =>
    {
        Open(game, level: 6, keys: "STREAKBOUNS Gold,1,50,10/Gold,5,50,10/Gold,5,50,10");
        Complete(game, "Make matches in a row");

        game.ShootAt(row: 3, col: 4);
        game.WaitUntil(Panel.IsNewPlayerGuideActice);
        // The 1 has hit the four 1s, but the index stays 0 while the guide is up and becomes 1
        // once it is tapped away.
        Assert.Equal(0, Panel.currentStreakBonusIdx);
        Complete(game, "first bonus");
        Assert.Equal(1, Panel.currentStreakBonusIdx);

        // A 2 shot at the 4s matches nothing, which brings the warning about the streak.
        game.ShootAt(row: 3, col: 0);
        Complete(game, "will be cleared");
    });

    [Fact]
    public void A_later_guide_feeds_no_second_ball_to_the_lamp() => Scenario.Run(game =>
    {
        Open(game, level: 12, moves: 12);
        Complete(game, "Fill the energy ball");
        // The lamp lesson's tap costs a move, 12 to 11. The shot makes it 10, and it must still be
        // 10 after the tap on the second guide; 9 would mean that this tap had used a ball too.
        Assert.Equal(11, LevelData.LimitAmount);

        game.ShootAt(row: 3, col: 4);
        Complete(game, "Limited shots");

        Assert.Equal(10, LevelData.LimitAmount);
    });

    [Fact]
    public void The_match_after_the_lamp_lesson_fills_the_lamp_and_with_it_the_meter() => Scenario.Run(game =>
    {
        // The lamp lesson uses up the first ball, a 1, so the next is a 2. With 2s in the special
        // cells, the shot at column 4 is then a match.
        Open(game, level: 12, special: "2", keys: "STREAKBOUNS Gold,2,50,10/Gold,5,50,10/Gold,5,50,10");
        Complete(game, "Fill the energy ball");

        game.ShootAt(row: 3, col: 4);
        Complete(game, "can help you to fill up");

        Assert.Equal(1, Panel.currentStreakBonusIdx);
    });

    [Theory]
    [InlineData(17, "FireBall,1,1,1", "Hit items with items")]
    [InlineData(18, "FireBall,1,1,1,MirrorBall,1", "Long Press items")]
    public void A_combine_lesson_follows_the_award_that_makes_it_possible(int level, string award, string words) => Scenario.Run(game =>
    {
        var keys = $"STREAKBOUNS {award}/Gold,5,50,10/Gold,5,50,10";
        game.StartLevel("4 4 3 3 1 1 3 3 2 38 3", launcher: "1,2,2,2", keys: keys, number: level);

        // The loaded 1 joins the 1s in columns 4 and 5 for a match of three, which earns the
        // award.
        game.ShootAt(row: 0, col: 5);
        Complete(game, words);

        Assert.True(game.CanShoot);
    });

    [Fact]
    public void A_long_press_through_the_combine_lesson_merges_the_two_powers() => Scenario.Run(game =>
    {
        Open(game, level: 18, keys: "STREAKBOUNS FireBall,1,1,1,MirrorBall,1/Gold,5,50,10/Gold,5,50,10");
        game.ShootAt(row: 3, col: 4);
        game.WaitUntil(Panel.IsNewPlayerGuideActice);
        game.Wait(1f);

        // Held in place of the short tap in Complete: this one gesture has to close the guide and
        // merge the powers.
        game.Hold(Panel._touchMask.Node, seconds: 3f);
        game.Rest();
        Assert.False(Panel.IsNewPlayerGuideActice());
        Assert.Equal(CombineItemType.SmallBombAddBomb, game.LoadedBall!.BallCombineType);
    });

    [Fact]
    public void The_ghost_lesson_comes_when_the_ghost_first_lands() => Scenario.Run(game =>
    {
        game.LoadLevel(13);
        // The ghost is also still before its climb begins, so it counts as landed only once it has
        // been seen moving and has then stopped.
        var hasClimbed = false;
        game.WaitUntil(() =>
        {
            var climbing = DrawLine.Instance.Exists() && DrawLine.Instance.IsGhostMoving();
            hasClimbed |= climbing;
            if (hasClimbed && !climbing)
            {
                return true;
            }

            Assert.False(Panel.Exists() && Panel.IsNewPlayerGuideActice(), "The lesson came before the ghost had landed.");
            return false;
        });
        // Checked without a further wait, so the lesson must be up as soon as the landing is seen.
        Assert.True(Panel.IsNewPlayerGuideActice(), "The lesson did not come as the ghost landed.");

        Complete(game, "Lead the ghost");
        Assert.True(game.CanShoot);
    });

    private static void Open(GameDriver game, int level, string special = "1", string keys = "", int moves = 20)
    {
        var board = $"""
            4 4 3 3 4 4 3 3 4 4 3
             3 3 4 4 3 3 4 4 3 3 0
            4 4 3 3 4 4 3 3 4 4 3
             4 4 {special} {special} {special} {special} 3 3 4 4 0
            """;
        // The asset has to be in place before LoadLevel reads it.
        game.WriteAsset($"Levels/{level}.txt", InlineLevel.Text(board, launcher: "1,2,2,2,2,2", moves, keys));
        game.LoadLevel(level);
    }

    private static void Complete(GameDriver game, string words)
    {
        // The panel may not exist yet while the level loads.
        game.WaitUntil(() => Panel.Exists() && Panel.IsNewPlayerGuideActice());
        game.Wait(1.5f);
        Assert.Contains(words, Panel._guideText.Text);
        // Both corners within the camera's view mean that the whole text box is on screen.
        var box = Panel._guideText.Node.Parent!.UiRect.WorldBounds;
        Assert.True(Camera.Main.View.Contains(box.Min) && Camera.Main.View.Contains(box.Max), $"The text box is at {box}.");

        game.Tap(Panel._touchMask.Node);
        game.WaitUntil(() => !Panel.IsNewPlayerGuideActice(), seconds: 2f);
        game.Rest();
    }
}
