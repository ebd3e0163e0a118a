/*
 * Checks how a level scene behaves around a shot: that none is lost to the grid's height check,
 * that power effects appear and go away, and that a round level turns without its ceiling. Each
 * test starts a level, shoots and then looks at the scene.
 */
namespace Tumblewick.Tests;

public sealed class LevelSceneTests
{
    private const string Mixed = """
        1 2 3 4 1 2 3 4 1 2 3
         3 4 1 2 3 4 1 2 3 4
        1 2 3 4 1 2 3 4 1 2 3
         3 4 1 2 3 4 1 2 3 4
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_pressed_or_released_just_as_the_grid_checks_its_height_is_fired(bool onPress) => Scenario.Run(game =>
    {
        game.StartLevel(Mixed, moves: 20);
        game.ShootAt(row: 4, col: 2);
        game.WaitUntilSettled();
        game.Wait(1);
        if (onPress)
        {
            // Cuts the delay to a thousandth of a second, so that the check falls due right at the
            // press; the other case does the same just before the release.
            GameBattleMgr.Instance.ResetPlayingMoveLevelDownDelay(0.001f, 0.001f);
        }

        game.AimAt(row: 4, col: 8);
        if (!onPress)
        {
            GameBattleMgr.Instance.ResetPlayingMoveLevelDownDelay(0.001f, 0.001f);
        }

        game.Release();

        // Both shots must count: 20 moves less two.
        Assert.Equal(18, LevelData.LimitAmount);
    });

    [Theory]
    [InlineData("FIRE", "bomb_02")]
    [InlineData("MIRROR", "small_bomb_03")]
    [InlineData("WATER", "WaterWash")]
    [InlineData("LARSER", "LaserBeam")]
    [InlineData("XCLEAR", "Rocket")]
    public void A_power_shows_its_effect_and_leaves_nothing_behind(string power, string effect) => Scenario.Run(game =>
    {
        game.StartLevel(Mixed);
        MainBatScript.inst.SetShotBallPower(Enum.Parse<Powerups>(power), isByBuyGet: true);
        bool IsShowing() => Scenes.FindAll<AutoDestroy>().Exists(shown => shown.Name.StartsWith(effect, StringComparison.Ordinal));

        game.ShootAt(row: 4, col: 5);

        Assert.True(game.TryWaitUntil(IsShowing, seconds: 1));
        // Waiting for it to appear came first, since an effect that never showed would also count
        // as gone.
        Assert.True(game.TryWaitUntil(() => !IsShowing(), seconds: 2));
    });

    [Fact]
    public void A_round_level_turns_without_its_ceiling() => Scenario.Run(game =>
    {
        game.StartLevel(14);
        var ceiling = MainBatScript.inst.TopBorderObj;
        var before = ceiling.Position;

        game.ShootAt(new Vector2(1f, 2f));
        game.WaitUntilSettled();

        // Confirms that the shot did turn the board; otherwise an unmoved ceiling would prove
        // nothing.
        Assert.NotEqual(0f, CreatorBatBall.Instance.GlobalMeshes.Rotation);
        Assert.Equal((before, 0f), (ceiling.Position, ceiling.Rotation));
    });
}
