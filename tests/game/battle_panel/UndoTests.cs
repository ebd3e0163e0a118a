using Tumblewick.Views;

namespace Tumblewick.Tests;

public sealed class UndoTests
{
    private const string Board = """
        3 3 3 3 4 4 4 3 3 3 3
         2 2 4 4 1 1 4 4 2 2 0
        0 0 0 0 0 4 0 0 0 0 0
        """;

    [Theory]
    [InlineData("1")]
    [InlineData("8")]
    [InlineData("10")]
    [InlineData("38")]
    [InlineData("51")]
    [InlineData("17")]
    [InlineData("18")]
    [InlineData("19")]
    [InlineData("22")]
    [InlineData("37")]
    [InlineData("39")]
    [InlineData("40")]
    [InlineData("42")]
    [InlineData("11", "MODE 2")]
    [InlineData("11/108", "MODE 2")]
    [InlineData("1/100")]
    [InlineData("1/101")]
    [InlineData("1/102")]
    [InlineData("1/1031")]
    [InlineData("1/1042")]
    [InlineData("1/105")]
    [InlineData("1/106")]
    [InlineData("1/109")]
    [InlineData("1/110")]
    [InlineData("1/111")]
    public void Each_shot_of_a_random_game_can_be_taken_back(string special, string keys = "") => Scenario.Run(game =>
    {
        var board = $"""
            {special} 4 4 3 3 4 4 3 3 4 4
             3 3 4 4 3 3 4 4 3 3 0
            4 4 3 3 4 4 3 3 4 4 3
             2 2 1 1 2 2 1 1 2 2 0
            1 {special} 2 2 1 {special} 2 2 {special} 1 1
             2 1 1 {special} 2 2 1 1 2 2 0
            """;
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        game.StartLevel(board, launcher: "1,2,1,2,2,1,1,2,1,2,1,2", moves: 40, keys);

        PlayAndUndoEachShot(game);
    });

    [Theory]
    [InlineData(14)]
    [InlineData(20)]
    [InlineData(39)]
    [InlineData(41)]
    [InlineData(45)]
    [InlineData(46)]
    [InlineData(48)]
    public void Each_shot_on_a_level_with_a_mode_or_a_mix_can_be_taken_back(int level) => Scenario.Run(game =>
    {
        game.GiveProgress(GameDriver.PlainLevel, gold: 100_000);
        game.StartLevel(level);

        PlayAndUndoEachShot(game);
    });

    [Fact]
    public void Owned_undos_go_first_and_every_undo_raises_the_price() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,2,1");
        PropMgr.Instance.AddPropNum(BoostType.ReCallProp, 1);
        var (start, gold) = (LevelSnapshot.Of(game), InitScript.Gems);
        Assert.False(BattlePanel.Instance._recallBtn.Interactable);
        game.ShootAt(row: 1, col: 4);
        game.Rest();
        game.ShootAt(row: 1, col: 0);
        game.Rest();

        game.Undo();
        Assert.Equal(gold, InitScript.Gems);
        game.Undo();

        Assert.Equal(gold - 150, InitScript.Gems);
        Assert.Equal(0, BattlePanel.Instance.GetGoldNum);
        Assert.False(BattlePanel.Instance._recallBtn.Interactable);
        game.AssertIsAs(start);
    });

    [Theory]
    [InlineData("FireBall")]
    [InlineData("LarseShot")]
    public void A_booster_shot_and_then_its_purchase_can_be_taken_back(string booster) => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2,1,2");
        PropMgr.Instance.AddPropNum(Enum.Parse<BoostType>(booster), 1);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        var start = LevelSnapshot.Of(game);
        game.Click($"BattlePanel/{booster}");
        game.Rest();
        var loaded = LevelSnapshot.Of(game);
        game.ShootAt(row: 1, col: 2);
        game.Rest();

        game.Undo();
        game.AssertIsAs(loaded, "The shot");
        game.Undo();
        game.AssertIsAs(start, "The purchase");
    });

    [Fact]
    public void A_ball_fed_to_the_lamp_returns_to_the_launcher_and_not_to_the_board() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2");
        var start = LevelSnapshot.Of(game);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        Assert.True(BattlePanel.Instance.GetLampFillPrecent() > 0f);

        game.Undo();

        game.AssertIsAs(start);
        Assert.Equal(game.Balls.Count, CreatorBatBall.Instance.GlobalBalls.ChildCount);
    });

    [Fact]
    public void A_triple_shot_gives_its_one_move_back_once() => Scenario.Run(game =>
    {
        game.StartLevel(Board, launcher: "1,2");
        game.LoadedBall!.SetPower(Powerups.TRIPLE);
        game.ShootAt(row: 2, col: 5);
        game.Rest();
        Assert.True(BattlePanel.Instance.opertionNum > 1);

        while (BattlePanel.Instance.opertionNum > 0)
        {
            game.Undo();
        }

        Assert.Equal(20, LevelData.LimitAmount);
    });

    [Fact]
    public void The_last_shot_can_be_taken_back_from_the_out_of_moves_dialog() => Scenario.Run(game =>
    {
        Prefs.SetInt(GuideKeys.FewMoves, 1);
        game.StartLevel(Board, launcher: "2", moves: 1);
        game.ShootAt(row: 2, col: 5);
        game.WaitForMenu("MenuAddMoves");

        game.Undo();

        Assert.False(game.IsOpen("MenuAddMoves"));
        Assert.Equal(1, LevelData.LimitAmount);
        Assert.True(game.CanShoot);
    });

    private static void PlayAndUndoEachShot(GameDriver game)
    {
        game.Rest();
        var random = new Random(7);

        for (var shot = 1; shot <= 6; shot++)
        {
            var before = LevelSnapshot.Of(game);
            var aim = new Vector2(random.Next(-28, 29) / 10f, 2f);
            game.ShootAt(aim);
            game.Rest();
            if (game.IsDecided)
            {
                break;
            }

            game.Undo();
            game.AssertIsAs(before, $"Shot {shot}");

            game.ShootAt(aim);
            game.Rest();
        }
    }
}
