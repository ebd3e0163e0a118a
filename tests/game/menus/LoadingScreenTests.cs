/*
 * Shows the loading screen for a list of levels and checks the active picture, then shows it again
 * during its fade-out and checks that it stays up and can still be hidden.
 */
namespace Tumblewick.Tests;

public class LoadingScreenTests
{
    [Fact]
    public void Each_level_has_its_picture_and_a_screen_covered_again_while_it_fades_still_goes_away() => Scenario.Run(game =>
    {
        game.OpenMap();
        var manager = MenuManager.Instance;
        // Plain levels follow the remainder by five, with 0 counted as 5: 10 gives 5, 11 gives 1,
        // 17 gives 2. A negative level falls back to picture 1 with a warning.
        var config = GameParasConfig.Instance;
        (int Level, int Picture)[] cases = [(10, 5), (11, 1), (17, 2), (config.NoviceGuide_ChangeBall, 3), (config.NoviceGuide_LampNode, 4),
            (config.NoviceGuide_Bounce, 5), (-3, 1)];
        foreach (var (level, picture) in cases)
        {
            Prefs.SetInt("OpenLevel", level);
            manager.ShowLoading();
            // The level stands in both tuples so that a failure names its case.
            Assert.Equal((level, $"Picture{picture}"), (level, Assert.Single(manager._batLoadingParent.Children, child => child.Active && child.Name.StartsWith("Picture")).Name));
        }

        Assert.Contains(game.Warnings, line => line.Contains("currentLevel: -3 , %5: -3"));
        manager.HideLoading();
        game.Wait(0.15f);
        manager.ShowLoading();
        game.Wait(0.5f);
        Assert.True(manager._loading.Active);

        manager.HideLoading();
        game.WaitUntil(() => !manager._loading.Active, seconds: 1f);
    });
}
