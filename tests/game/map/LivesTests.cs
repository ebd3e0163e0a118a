/*
 * Checks how lives and their countdown carry on from the saved values, both across a restart with
 * a shifted clock and while the map is open.
 */
using static Tumblewick.Tests.MapStories;

namespace Tumblewick.Tests;

public class LivesTests
{
    private static string Countdown => TextOf("NextLife");

    /// <summary>
    /// The saved timer is 500 seconds. 195 seconds away leave 305, shown as 05:0x; a clock set back
    /// leaves the 500, which has just dropped below 08:20.
    /// </summary>
    [Theory]
    [InlineData(4, 1000, 5, "   Full")]
    [InlineData(2, 2000, 3, "15:5")]
    [InlineData(2, 195, 2, "05:0")]
    [InlineData(2, -5000, 2, "08:1")]
    public void Lives_come_back_while_the_game_is_closed(int lives, int secondsAway, int expected, string shown)
    {
        using var save = new TempFolder();
        new Scenario { DataFolder = save.Path }.Play(game =>
        {
            game.GiveProgress(4);
            Prefs.SetInt("Lifes", lives);
            Prefs.SetFloat("RestLifeTimer", 500f);
            game.OpenMap();
        });

        new Scenario { DataFolder = save.Path, StartTime = Noon.AddSeconds(secondsAway) }.Play(game =>
        {
            game.OpenMap();
            Assert.Equal(expected, Prefs.GetInt("Lifes"));
            Assert.StartsWith(shown, Countdown);
        });
    }

    [Fact]
    public void A_life_arrives_when_the_countdown_runs_out_even_if_the_exit_date_is_unreadable() => Scenario.Run(game =>
    {
        game.GiveProgress(4);
        Prefs.SetInt("Lifes", 3);
        Prefs.SetFloat("RestLifeTimer", 5f);
        // Text that is no date must neither add lives nor stop the 5 seconds from running out.
        Prefs.SetString("DateOfExit", "yesterday");
        game.OpenMap();
        Assert.Equal(3, InitScript.Lifes);

        game.Wait(6f);
        Assert.Equal("4", TextOf("Lives/Lifes"));
        Assert.StartsWith("15:5", Countdown);
    });
}
