/*
 * Covers the dialog that offers a level on the map: what Play charges, what the cards and guides
 * do, and which dialogs come before and after it. Stories get there through OfferLevel, which
 * writes a plain level and sets the gold, or through Reach with a level whose guide or target is
 * wanted. They then press nodes by path and read the result from shared state, such as InitScript
 * for gold and GameMgr for the chosen boosts.
 */
using static Tumblewick.Tests.MenuStories;

namespace Tumblewick.Tests;

public class PlayDialogTests
{
    [Theory]
    [InlineData(1, Price)]
    [InlineData(3, 3 * Price)]
    public void Play_charges_the_multiplied_price_once_however_often_it_is_pressed(int multiplier, int price) => Scenario.Run(game =>
    {
        // The purse holds just the multiplied price, 300 for three times, so 0 at the end means
        // that it was charged in full.
        game.OfferLevel(gold: price);
        game.Click($"MenuPlay/Times{multiplier}");
        game.Click("MenuPlay/Play");
        // Presses go on for as long as the map is up, on a neighbouring level and on the same spot
        // again, so some fall while the level loads. The check of currentLevel shows that they did
        // not change the choice.
        while (Scenes.Current == "map")
        {
            game.Tap(GameDriver.Locate($"Levels/Level{StoryLevel - 1}")!);
            game.Tap(Pointer.Position);
        }

        game.WaitUntilSettled();
        Assert.Equal((0, StoryLevel), (InitScript.Gems, MainBatScript.inst.currentLevel));
    });

    [Fact]
    public void A_player_short_of_gold_starts_nothing_and_can_close_the_dialog() => Scenario.Run(game =>
    {
        game.OfferLevel(gold: Price - 1);
        game.Wait(1f);
        game.Tap(GameDriver.Locate("MenuPlay/Play")!);
        // Called directly, so the refusal has to hold even when the press on the button is passed
        // by.
        GameGuiMgr.Instance.MenuPlayUi!.Require<AnimationManager>().MenuPlayUpObjPlay();
        game.Click("MenuPlay/Close");
        game.Wait(2f);

        Assert.Equal((Price - 1, "map", GameState.Map), (InitScript.Gems, Scenes.Current, game.State));
        Assert.NotNull(GameDriver.Locate("TopGems/Gems"));
    });

    [Fact]
    public void The_gold_card_goes_round_the_values_that_are_owned() => Scenario.Run(game =>
    {
        Prefs.SetInt(nameof(BoostType.OnePointFiveTimesProp), 1);
        Prefs.SetInt(nameof(BoostType.TowTimeProp), 1);
        game.OfferLevel();

        // Each value is read before the click that moves on, and the third round shows that the
        // card returns from 2 to 1.5.
        foreach (var value in new[] { 1.5f, 2f, 1.5f })
        {
            Assert.Equal(value, GameMgr.Instance.nTimesAwardGemsVal);
            game.Click("MenuPlay/GoldCard");
        }
    });

    [Theory]
    [InlineData(14, Menus.StreakIntro)]
    [InlineData(24, Menus.MultiplierIntro)]
    [InlineData(39, Menus.MultiplierIntro)]
    public void A_guide_leads_through_its_intro_back_to_the_dialog_and_comes_once(int level, string intro) => Scenario.Run(game =>
    {
        game.Reach(level, Menus.Play);
        game.Click("MenuPlay/DarkMask");
        game.Click($"{intro}/Ok");
        game.WaitForMenu(Menus.Play);
        game.Wait(2f);

        // A guide that came a second time would lie over the dialog, so a Play button that can be
        // pressed shows that it did not.
        Assert.True(GameDriver.CanPress(GameDriver.Locate("MenuPlay/Play")!));
    });

    [Fact]
    public void An_item_guide_has_its_text_and_closes_after_a_guide_without_text() => Scenario.Run(game =>
    {
        game.Reach(24, Menus.Play);
        game.Click("MenuPlay/DarkMask");
        game.Click("MenuBeilvIntro/Close");
        game.Click("MenuPlay/Close");
        game.WaitUntil(() => !game.IsOpen(Menus.Play));
        // Without its key the item guide is due again. It runs after the multiplier's guide, so
        // anything that one left behind would show here.
        Prefs.DeleteKey("NoviceGuideForRandomAdd3Sprite");
        LevelsMap._instance.ShowNextMenu(22);

        game.WaitUntil(() => GameDriver.Locate("MenuPlay/Arrow") is not null);
        Assert.Contains("fairies", TextOf("MenuPlay/GuidePanel/Text"));

        // The hole is the item's own size, not the multiplier's larger one.
        Assert.Equal(Vector3.One, GameGuiMgr.Instance.MenuPlayUi!.Require<MenuPlay>()._roundUIMask.Node.LocalScale);
        game.Click("MenuPlay/DarkMask");
        game.Click("MenuPlay/Play");
        Assert.True(GameMgr.Instance.isUseRandomAdd3Sprite);
    });

    [Fact]
    public void The_gift_after_an_item_guide_is_given_once() => Scenario.Run(game =>
    {
        // The intro gives way to the dialog again, so the dialog is shown twice while the count
        // must still be that of one gift.
        game.Reach(23, Menus.Play);
        game.Click("MenuPlay/StreakInfo");
        game.Click("MenuStreakWinIntro/Ok");
        game.WaitForMenu(Menus.Play);

        Assert.Equal(GameParasConfig.Instance.Give_RandomAdd3Sprite_Prop_Num, PropMgr.Instance.GetPropNum(BoostType.RandomAdd3Sprite));
    });

    /// <summary>A round level's target is its pets, though it holds only the one in the centre.</summary>
    [Theory]
    [InlineData(13, "menus/target_ghost")]
    [InlineData(14, "menus/target_pets")]
    public void The_target_banner_shows_the_picture_of_the_levels_target(int level, string picture) => Scenario.Run(game =>
    {
        game.Reach(level, Menus.Play);
        game.DoubleClick("MenuPlay/Play");
        game.WaitForMenu(Menus.Target);

        Assert.Equal(picture, GameDriver.Locate("MenuTarget/Band/Picture")!.Require<Image>().Sprite!.Name);
    });

    [Fact]
    public void A_gold_level_is_free() => Scenario.Run(game =>
    {
        // With no gold at all, the level can start only if nothing is charged.
        game.Reach(29, Menus.GoldMode, gold: 0);
        game.DoubleClick("MenuGoldMode/Play");
        game.WaitForMenu(Menus.Target);

        Assert.Equal("menus/target_gold", GameDriver.Locate("MenuTarget/Band/Picture")!.Require<Image>().Sprite!.Name);
        Assert.Equal(0, InitScript.Gems);
    });

    [Theory]
    [InlineData("MultiplierInfo", Menus.MultiplierIntro)]
    [InlineData("StartItem2", "BoostShop")]
    public void What_took_the_dialogs_place_does_not_bring_it_back_over_a_level_begun_meanwhile(string button, string opened) => Scenario.Run(game =>
    {
        game.OfferLevel(gold: Price);
        game.Click($"MenuPlay/{button}");
        // Both conditions are needed: the level may start only once the other dialog has really
        // replaced this one, or there would be nothing waiting to come back.
        game.WaitUntil(() => game.IsOpen(opened) && !game.IsOpen(Menus.Play));

        MenuManager.Instance.StartCoroLoadGameScene();
        game.WaitUntil(() => game.IsInLevel);
        // Gives a dialog that returns late the time to appear over the level.
        game.Wait(3f);

        Assert.Equal((false, false), (game.IsOpen(opened), game.IsOpen(Menus.Play)));
    });
}
