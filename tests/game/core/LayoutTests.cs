/*
 * Checks how the view adapts to its surroundings: the camera to the screen's shape, the gold label
 * to its amount, and the top bars and star effects to a mask and extra height. The first class
 * tests the calculations alone, while the second opens real scenes and reads where their parts
 * come to rest.
 */
namespace Tumblewick.Tests;

public class LayoutTests
{
    /// <summary>
    /// The size depends on the scene and on height divided by width, such as 2340 / 1080 = 2.167.
    /// The null row expects no size at all; both sides then compare as 0.
    /// </summary>
    [Theory]
    [InlineData("map", 750, 1334, 13.6f)]
    [InlineData("map", 1080, 2340, 16.4f)]
    [InlineData("game", 1080, 2340, 8.4f)]
    [InlineData("game", 1080, 2400, 8.6f)]
    [InlineData("game", 750, 1334, null)]
    public void The_camera_fits_the_screen(string scene, float width, float height, float? size) =>
        Assert.Equal(size ?? 0f, CameraSize.SizeFor(scene, height / width) ?? 0f, precision: 3);

    /// <summary>
    /// An amount of 0 leaves the text "12,345" in place and scales by that. Large amounts are
    /// divided by 1000, so 12,345,600 becomes "12345.6K".
    /// </summary>
    [Theory]
    [InlineData(0, "12,345", 0.9f)]
    [InlineData(999, "999", 1f)]
    [InlineData(1_000_000, "1000K", 0.8f)]
    [InlineData(12_345_600, "12345.6K", 0.8f)]
    public void Gold_is_written_smaller_the_more_there_is(int amount, string text, float scale) => Isolated.Run(() =>
    {
        var label = new Node("Gold").Add(new Label { Text = "12,345" });
        var fit = label.Node.Add(new FntFontAdaption { _tenThousandScale = 0.9f, _oneHundredThousandScale = 0.8f, _isUseK = true });

        fit.AdaptionFnt(amount);

        Assert.Equal((text, scale), (label.Text, fit.GetFntScale()));
    });
}

public class ScreenFitTests
{
    private const float Mask = 44f;
    private const float Extra = 30f;

    /// <summary>The level's top bar rests with its middle this far above the screen's.</summary>
    private const float LevelBarY = 608f;

    private static UiRect RectOf(string path) => GameDriver.Locate(path)!.UiRect;

    [Fact]
    public void A_screen_with_a_mask_and_extra_height_lowers_each_top_bar_by_the_mask_once_and_raises_the_star_effects() => Scenario.Run(game =>
    {
        // Runs two frames before the managers are used; the mask and extra height must then be set
        // before a scene opens and places its bars.
        game.Step(2);
        (GameGuiMgr.Instance.GameMaskTopHeight, GameMgr.Instance.G_GameAdaptYAdd) = (Mask, Extra);

        game.OpenMap();
        Assert.Equal(new Vector2(0f, -Mask), RectOf("MapSceneUI/TopBar").AnchoredPosition);

        game.StartLevel(Plays.Unmatched(rows: 4));
        // 608 - 44 = 564. The map has already applied the mask, so lowering this bar by it twice
        // would give 520.
        Assert.Equal(new Vector2(0f, LevelBarY - Mask), RectOf("PanelTop").AnchoredPosition);
        Assert.Equal(new Vector2(0f, Extra), RectOf("StarEffPan").AnchoredPosition);
    });

    [Fact]
    public void A_dialog_made_in_a_level_shows_its_gold_where_the_map_s_lowered_counter_is() => Scenario.Run(game =>
    {
        game.Step(2);
        GameGuiMgr.Instance.GameMaskTopHeight = Mask;
        game.GiveProgress(GameDriver.PlainLevel);
        game.OpenMap();
        game.WaitUntil(() => GameDriver.Locate("TopBar/TopGems") is not null);
        game.Wait(2f);
        // Measured while the map is open, because the level started next replaces it.
        var counter = GameDriver.ScreenPointOf(GameDriver.Locate("TopBar/TopGems")!);

        game.StartLevel(Plays.Unmatched(rows: 4));
        BoostShop.ShowBoostType = BoostType.FireBall;
        GameGuiMgr.Instance.ShowMenu(Menus.Shop);
        game.WaitForMenu(Menus.Shop);
        game.Wait(1f);

        var purse = GameDriver.ScreenPointOf(GameGuiMgr.Instance.MenuBoostShopUi!.Require<BoostShop>()._gemsObj);
        // Both points are rounded to whole units, so small float differences between the two
        // layouts do not count.
        Assert.Equal((MathF.Round(counter.X), MathF.Round(counter.Y)), (MathF.Round(purse.X), MathF.Round(purse.Y)));
    });
}
