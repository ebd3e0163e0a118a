/*
 * Plays through the ways a player comes by boosters and start items: stock, free use, purchase,
 * gift and shop. Most tests drive a running game by clicks and then compare the loaded ball, the
 * launcher's slots, the gold and the saved counts. Where a result must outlast the session, a
 * second game is started on the same data folder, or on a copy of the save, and is asked again.
 */
using System.Text.Json;
using static Tumblewick.Tests.ItemStories;

namespace Tumblewick.Tests;

public class BoosterTests
{
    [Theory]
    [InlineData(nameof(BoostType.FireBall), nameof(Powerups.FIRE))]
    [InlineData(nameof(BoostType.LarseShot), nameof(Powerups.LARSER))]
    [InlineData(nameof(BoostType.MIClear), nameof(Powerups.MICLEAR))]
    public void A_booster_is_used_from_the_stock_and_then_bought_at_rising_prices_while_the_gold_lasts(string kind, string power) => Scenario.Run(game =>
    {
        // The gold covers the first two prices, 10,000 and 15,000. The 5,000 left over is too
        // little for a third purchase, which the step of 5,000 would put at 20,000.
        game.GiveProgress(GameDriver.PlainLevel, gold: 10_000 + 15_000 + 5_000);
        // One in stock makes the first use free, hence the price of 0 that leads the list below.
        Prefs.SetInt(kind, 1);
        game.StartLevel(Block(rows: 40), keys: "FIREBALLNEEDGOOD 10000/5000\nLarserBallNeedGold 10000/5000\nMClearBallNeedGold 10000/5000");

        foreach (var price in new[] { 0, 10_000, 15_000 })
        {
            Assert.Equal(price, PayFor(game, kind));
            // A second click while the power is already loaded must cost nothing.
            Assert.Equal(0, PayFor(game, kind));
            Assert.Equal((power, 0), (game.LoadedBall!.powerUp.ToString(), Prefs.GetInt(kind)));
            game.ShootAt(new Vector2(0f, 3f));
            game.Wait(3f);
            game.WaitUntilSettled();
        }

        // A price of 0 also stands for a use from the stock, so the next line checks that no power
        // was loaded.
        Assert.Equal(0, PayFor(game, kind));
        Assert.NotEqual(power, game.LoadedBall!.powerUp.ToString());
    });

    [Fact]
    public void A_free_use_goes_before_the_stock() => Scenario.Run(game =>
    {
        Prefs.SetInt(nameof(BoostType.FireBall), 2);
        Prefs.SetInt(nameof(BoostType.FreeUseProp), 1);
        game.StartLevel(Block());
        game.Click("PanBottom/FireBall");

        // The free use falls from 1 to 0 while the stock stays at 2.
        Assert.Equal((Powerups.FIRE, 2, 0), (game.LoadedBall!.powerUp, Owned(BoostType.FireBall), Owned(BoostType.FreeUseProp)));
    });

    /// <remarks>
    /// Bought with two balls in the launcher, the ball goes into the catapult that the purchase empties; awarded to a full
    /// launcher, the power covers the ball that waits to be shot.
    /// </remarks>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_power_ball_in_the_launcher_is_announced_and_hums_until_it_is_shot(bool isBought) => Scenario.Run(game =>
    {
        Prefs.SetInt(nameof(BoostType.FireBall), 1);
        game.StartLevel(Block(rows: 40));
        List<string?> heard = [];
        Audio.Commanded += command => heard.Add(command.Clip?.Name);
        if (isBought)
        {
            game.Click("PanBottom/FireBall");
        }
        else
        {
            BoostVariables.ExtraSwitchBallsBoost = true;
            game.Wait(1f);
            // Guards the setup: this case is about an award to a full launcher, so all three balls
            // must be there first.
            Assert.Equal(3, MainBatScript.inst.LauncherBalls.Count());
            MainBatScript.inst.SetShotBallPower(Powerups.FIRE, isByBuyGet: false);
            Assert.True(game.LoadedBall!.isCoverOriginBall);
        }

        game.Wait(3f);
        // The filter keeps the order in which the sounds were played, so the first entry must be
        // the announcement. Two hums or more within the wait show that the hum repeats.
        var powerSounds = heard.Where(name => name is "PowerReady" or "PowerHums").ToList();
        Assert.Equal("PowerReady", powerSounds.FirstOrDefault());
        Assert.True(powerSounds.Count(name => name == "PowerHums") >= 2, string.Join(", ", heard));

        game.ShootAt(new Vector2(0f, 3f));
        // Forgets the hums from before the shot; only those that go on after it count as a
        // failure.
        heard.Clear();
        game.Wait(3f);
        Assert.DoesNotContain("PowerHums", heard);
    });

    /// <remarks>
    /// A fourth power pushed out of a full launcher waits on a hidden ball, which is gone long before the third slot deals
    /// again; the power must still reach the next ball dealt there.
    /// </remarks>
    [Fact]
    public void A_power_pushed_out_of_a_full_launcher_comes_back_with_the_next_ball_of_the_third_slot() => Scenario.Run(game =>
    {
        game.StartLevel(Block(rows: 40));
        // The powers are loaded from the last to the first: WATER goes in at the start, each later
        // one moves it back a slot, and FIRE finally pushes it out.
        game.LoadPowers(Powerups.FIRE, Powerups.LARSER, Powerups.MICLEAR, Powerups.WATER);
        Assert.Equal([Powerups.FIRE, Powerups.LARSER, Powerups.MICLEAR], LauncherPowers());
        Assert.Equal(Powerups.WATER, MainBatScript.inst.tempFourthBall?.powerUp);

        game.Wait(2f);
        game.ShootBlock();

        // The shot used up FIRE, the two behind it moved up, and WATER took the free third slot.
        Assert.Equal([Powerups.LARSER, Powerups.MICLEAR, Powerups.WATER], LauncherPowers());
    });

    [Fact]
    public void A_purchase_that_pushed_a_power_out_of_a_full_launcher_gives_it_back_when_taken_back_later() => Scenario.Run(game =>
    {
        game.StartLevel(Block(rows: 40));
        PropMgr.Instance.AddPropNum(BoostType.MIClear, 1);
        game.Click("BattlePanel/RedLamp");
        game.Rest();
        game.LoadPowers(Powerups.FIRE, Powerups.LARSER, Powerups.WATER);
        game.Rest();
        // Taken only after the launcher has come to rest, because the undo at the end is compared
        // with this state.
        var full = LevelSnapshot.Of(game);

        game.Click("BattlePanel/MIClear");
        game.Wait(2f);
        // The purchase goes in front and pushes WATER out, so the undo has to bring back a ball
        // that is in no slot any more.
        Assert.Equal([Powerups.MICLEAR, Powerups.FIRE, Powerups.LARSER], LauncherPowers());

        game.Undo();
        game.AssertIsAs(full, "The purchase");
    });

    [Theory]
    [InlineData(10, nameof(BoostType.FireBall), "GoOn")]
    [InlineData(16, nameof(BoostType.LarseShot), "Close")]
    [InlineData(26, nameof(BoostType.MIClear), "GoOn")]
    public void A_gift_is_given_once_however_its_dialog_is_left(int level, string kind, string button)
    {
        using var save = new TempFolder();
        // Both plays use this folder, so the second one starts from what the first one saved.
        var scenario = new Scenario { DataFolder = save.Path };
        scenario.Play(game =>
        {
            game.Reach(level, "BoostShop");
            // If each click of the pair gave the gift, the count at the end would be 10 and not 5.
            game.DoubleClick($"BoostShop/{button}");
            game.WaitForMenu(Menus.Play);
        });
        scenario.Play(game =>
        {
            game.OpenMap();
            // The wait has to run out: five seconds on the map without the dialog show that the
            // gift is not offered again after a restart.
            Assert.False(game.TryWaitUntil(() => game.IsOpen("BoostShop"), seconds: 5f));
            Assert.Equal(5, Prefs.GetInt(kind));
        });
    }

    [Theory]
    [InlineData(10, "balls/fire")]
    [InlineData(16, "balls/laser")]
    public void A_gifts_notice_shows_its_booster_on_the_level_and_then_offers_that_level(int level, string picture) => Scenario.Run(game =>
    {
        game.Reach(level, "BoostShop");
        game.Click("BoostShop/GoOn");
        game.WaitUntil(() => Scenes.FindAll<PropNew>().Count > 0);
        var notice = Assert.Single(Scenes.FindAll<PropNew>());

        // The notice hangs below the node of its level on the map, so its parent tells which level
        // it belongs to.
        Assert.Equal(level, notice.Node.Parent!.Require<MapLevel>().Number);
        Assert.All([notice._prop1, notice._prop2, notice._prop3, notice._prop4, notice._prop5], prop => Assert.Equal(picture, prop.Sprite!.Name));
        game.WaitForMenu(Menus.Play);
        // The dialog offers the level of the gift, and the notice has gone by then.
        Assert.Equal((level, false), (Prefs.GetInt(SaveKeys.OpenLevel), notice.Node.Exists()));
    });

    /// <summary>Closing the game hides the gift's dialog after the map has gone, and no notice is put on a map that is not there.</summary>
    [Fact]
    public void A_game_closed_over_a_gift_closes_cleanly() => Scenario.Run(game =>
    {
        game.Reach(10, "BoostShop");
        game.Quit();
    });

    /// <summary>
    /// Three items cost 100 gold: 250 leaves 150, while 99 is one short and buys nothing.
    /// </summary>
    [Theory]
    [InlineData(250, 150, 3)]
    [InlineData(99, 99, 0)]
    public void The_shop_sells_three_start_items_once_if_the_gold_is_there_and_a_restart_agrees(int gold, int goldLeft, int items)
    {
        using var save = new TempFolder();
        var scenario = new Scenario { DataFolder = save.Path };
        scenario.Play(game =>
        {
            game.Reach(GameDriver.PlainLevel, Menus.Play, gold);
            // None are in stock, so choosing the item opens the shop instead.
            game.Click("MenuPlay/StartItem3");
            game.Wait(1f);
            game.Tap(GameDriver.Locate("BoostShop/Buy")!);
            // The second tap falls on the same spot at once. With 250 gold a second purchase could
            // be paid for, so it would show as 50 gold and six items.
            game.Tap(Pointer.Position);
            // A refused purchase leaves the shop open, and the play dialog comes back only once it
            // is closed.
            if (items == 0)
            {
                game.Click("BoostShop/Close");
            }

            game.WaitForMenu(Menus.Play);
        });
        scenario.Play(game =>
        {
            game.OpenMap();
            Assert.Equal((goldLeft, items), (InitScript.Gems, Owned(BoostType.RandomAdd6Mirror)));
        });
    }

    [Fact]
    public void Start_items_bought_in_the_shop_are_in_the_save_that_paying_for_them_writes()
    {
        using var save = new TempFolder();
        using var cut = new TempFolder();
        new Scenario { DataFolder = save.Path }.Play(game =>
        {
            game.Reach(GameDriver.PlainLevel, Menus.Play, 250);
            game.Click("MenuPlay/StartItem3");
            game.Wait(1f);
            game.Tap(GameDriver.Locate("BoostShop/Buy")!);
            game.WaitForMenu(Menus.Play);

            // The power goes as soon as the payment is on the disk: nothing saves again before the level starts.
            var prefs = Path.Combine(save.Path, "prefs.json");
            // The save is read from the disk while the game runs, since the gold in memory would
            // not tell whether the payment has been written.
            Assert.True(SpinWait.SpinUntil(() => SavedGold(prefs) == 150, TimeSpan.FromSeconds(10)));
            // The copy holds the save as that write left it; whatever the first game writes later
            // cannot reach it.
            File.Copy(prefs, Path.Combine(cut.Path, "prefs.json"));
        });
        new Scenario { DataFolder = cut.Path }.Play(game =>
        {
            game.OpenMap();
            Assert.Equal((150, 3), (InitScript.Gems, Owned(BoostType.RandomAdd6Mirror)));
        });
    }

    /// <summary>
    /// Reads the gold from a save that the game may be writing at that moment. A file that is
    /// missing, locked or half written gives null, as does a save without gold, so the caller
    /// simply tries again.
    /// </summary>
    private static double? SavedGold(string prefs)
    {
        try
        {
            using var saved = JsonDocument.Parse(File.ReadAllText(prefs));
            return saved.RootElement.TryGetProperty(SaveKeys.Gold, out var gold) ? gold.GetDouble() : null;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Clicks the booster and returns by how much the gold fell. The result is 0 for a use from the
    /// stock and for a refused purchase alike, so callers check the loaded power as well.
    /// </summary>
    private static int PayFor(GameDriver game, string booster)
    {
        var gold = InitScript.Gems;
        game.Click($"PanBottom/{booster}");
        game.Wait(1f);
        return gold - InitScript.Gems;
    }
}
