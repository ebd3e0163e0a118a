/*
 * Plays short games with the lamp, which burst balls fill and which takes the loaded ball on a
 * click at the price of one move. The scenarios start a small board and, where a click must count,
 * first wait until the launcher can shoot and the lamp's lockTouch is off. The outcome is then
 * read from LevelData.LimitAmount, the lamp's FillPercent and ComboCount.
 */
namespace Tumblewick.Tests;

public sealed class LampTests
{
    [Fact]
    public void Burst_balls_fill_the_lamp() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("0 0 0 0 1 1");

        game.ShootUp();

        Assert.InRange(Lamp.Instance!.FillPercent, 0.005f, 0.2f);
    });

    [Fact]
    public void Fed_balls_cost_a_move_each_and_a_full_lamp_adds_a_step_to_the_streak() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2");
        var lamp = Lamp.Instance!;

        for (var fed = 0; fed < 4; fed++)
        {
            game.WaitUntil(() => game.CanShoot && !lamp.lockTouch);
            Assert.Equal(0, MainBatScript.inst.ComboCount);
            game.Click(lamp.Node);
            game.Wait(1.5f);
        }

        // Four feeds bring the moves from 20 to 16. The loop saw a combo count of 0 before each
        // feed, so it is the fourth that fills the lamp, empties it to 0 and raises the count to
        // 1.
        Assert.Equal((16, 1, 0f), (LevelData.LimitAmount, MainBatScript.inst.ComboCount, lamp.FillPercent));
    });

    [Fact]
    public void A_fed_ball_s_energy_shines_back_at_the_launcher_until_its_light_has_faded() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2");
        game.WaitUntil(() => game.CanShoot && !Lamp.Instance!.lockTouch);
        game.Click(Lamp.Instance!.Node);
        game.Step();
        var light = Assert.Single(Scenes.FindAll<LightContainerLamp>()).Node;
        var catapult = MainBatScript.inst.boxCatapult;
        game.Step(4);

        Assert.Equal((catapult.Position - light.Position).XY().Heading(), light.Rotation, tolerance: 1f);
        game.WaitUntil(() => !light.Active, seconds: 0.3f);
        Assert.True(light.Exists(), "The light should go out before the energy is put away.");
    });

    [Fact]
    public void A_ball_on_its_way_into_the_catapult_is_not_fed_and_the_swap_ends() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2");
        game.Swap();
        game.Step(3);

        game.Click(Lamp.Instance!.Node);
        game.WaitUntil(() => game.CanShoot, seconds: 2f);

        // The click came three steps into the swap, so it must cost nothing: still 20 moves and an
        // empty lamp.
        Assert.Equal((20, 0f), (LevelData.LimitAmount, Lamp.Instance.FillPercent));
    });

    [Fact]
    public void The_lamp_refuses_a_power_ball() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2");
        game.LoadedBall!.SetPower(Powerups.FIRE);

        Lamp.Instance!.OnClick();

        Assert.Equal(20, LevelData.LimitAmount);
    });

    /// <summary>Leaving a level hides the lamp, which ends its rise before it can let go of the launcher.</summary>
    [Fact]
    public void A_lamp_left_while_it_rises_takes_a_ball_in_the_next_level() => Scenario.Run(game =>
    {
        game.StartUnderCeiling("2");
        var lamp = Lamp.Instance!;
        game.WaitUntil(() => game.CanShoot && !lamp.lockTouch);
        lamp.FillPercent = 0.9f; // As after a large burst.
        game.QuitAndPlayAgain();

        game.Click(lamp.Node);
        game.Wait(1.5f);

        // One move below the starting 20 shows that the click was taken; a lamp still locked would
        // leave 20.
        Assert.Equal(19, LevelData.LimitAmount);
    });
}
