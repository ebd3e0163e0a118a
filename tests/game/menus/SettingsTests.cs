/*
 * Drives the menus of a running game and checks what they leave behind in saved values, lives,
 * gold and open dialogs. Each test hands its story to Scenario.Run and works through the
 * GameDriver, clicking buttons by their "Dialog/Button" path. Some reach a dialog by pausing a
 * level, others through OpenFromMap, which leaves the chosen dialog of the map's top bar open.
 * LoseALevel ends with MenuPlay open, so a test that goes on to the map has to close that first.
 */
using static Tumblewick.Tests.MenuStories;

namespace Tumblewick.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData("MenuSettings/Resume")]
    [InlineData("MenuSettings/Exit", "MenuPause/Stay")]
    [InlineData("MenuSettings/Exit", "MenuPause/Close")]
    public void A_paused_level_goes_on(params string[] buttons) => Scenario.Run(game =>
    {
        game.EnterLevel();
        game.Click("BattlePanel/Pause");
        // The clicks run in the order listed: in the last two cases Exit brings up MenuPause,
        // whose Stay or Close then leads back to play.
        Array.ForEach(buttons, game.Click);
        game.WaitUntil(() => game.CanShoot);

        Assert.Equal(["BattlePanel"], game.OpenMenus);
    });

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Quitting_warns_only_of_a_loss_and_costs_the_streak_but_no_life(int streak, int presses) => Scenario.Run(game =>
    {
        Prefs.SetInt("StreakCount", streak);
        game.EnterLevel();
        game.Click("BattlePanel/Pause");
        game.Click("MenuSettings/Exit");
        // With no streak the first Quit already leads to the map; with a streak of 2 the first
        // press only brings the warning, so a second is needed.
        for (var press = 0; press < presses; press++)
        {
            game.Click("MenuPause/Quit");
        }

        game.WaitForMenu(Menus.Play);
        Assert.Equal(("map", 0, 5, StoryLevel), (Scenes.Current, Prefs.GetInt("StreakCount"), InitScript.Lifes, LevelsMap.HighestLevel));
    });

    [Fact]
    public void Both_settings_dialogs_show_and_switch_the_same_sound_and_music() => Scenario.Run(game =>
    {
        OpenFromMap(game, "Settings");
        game.Click("MenuMapSettings/Sound");
        game.Click("MenuMapSettings/Music");
        game.Click("MenuMapSettings/Ok");
        game.Wait(1f);
        Assert.Equal((0, 0f), (Prefs.GetInt("Sound"), Prefs.GetFloat("Music")));

        game.StartLevel(StoryLevel);
        game.Click("BattlePanel/Pause");
        game.Click("MenuSettings/SoundOn");
        // Only sound was switched back on, so its Off mark is gone while the one for music,
        // switched off on the map, must still show here.
        Assert.Null(GameDriver.Locate("SoundOn/Off"));
        Assert.NotNull(GameDriver.Locate("MusicOn/Off"));
        Assert.Equal(1, Prefs.GetInt("Sound"));

        game.PressBack();
        game.WaitUntil(() => game.CanShoot);
    });

    [Fact]
    public void The_unmarked_buttons_act_on_the_tenth_press() => Scenario.Run(game =>
    {
        OpenFromMap(game, "Settings");
        // 29 presses complete two tens, which together pay the 40000 checked below; the nine left
        // over, and nine on the other button, must do nothing.
        Press("RightSpace", 29);
        Press("LeftSpace", 9);
        Assert.Equal(Gold + 40000, Prefs.GetInt("Gems"));

        Press("LeftSpace", 1);
        Assert.Equal((false, 1), (Prefs.HasKey("MaxUnLockLevel"), Prefs.GetInt("FinishMergeSvr")));

        void Press(string button, int times) => Enumerable.Repeat(button, times).ToList().ForEach(game.Click);
    });

    [Fact]
    public void Lives_are_refilled_for_one_price() => Scenario.Run(game =>
    {
        OpenFromMap(game, "Lives", livesLost: 3);
        // The second click must not be charged as well: 500 leaves the gold once, and the dialog
        // is closed afterwards.
        game.DoubleClick("MenuLifeShop/Refill");
        game.Wait(1f);

        Assert.Equal((5, Gold - 500, false), (InitScript.Lifes, InitScript.Gems, game.IsOpen(Menus.LifeShop)));
    });

    [Theory]
    [InlineData("")]
    [InlineData("help@example.org")]
    public void Only_what_the_desktop_can_serve_has_a_button(string recipient) => Scenario.Run(game =>
    {
        // Set before the dialog opens, so that its buttons are chosen by this recipient.
        Settings.Current = new Settings { MailRecipient = recipient };
        OpenFromMap(game, "Settings");
        var buttons = GameDriver.Locate("MenuMapSettings/Sharing")!.Children;
        Assert.Equal(recipient == "" ? [] : ["Mail"], buttons.Select(button => button.Name));

        foreach (var button in buttons)
        {
            game.Click(button);
            game.Wait(1f);
            Assert.StartsWith($"mailto:{recipient}?", Assert.Single(game.OpenedLinks));
        }
    });

    /// <summary>The log's last index is read once; a save wiped from the settings starts no second play number one.</summary>
    [Fact]
    public void Plays_are_logged_one_after_another_also_across_a_wiped_save() => Scenario.Run(game =>
    {
        LoseALevel(game);
        Assert.Equal((-1, 1), (Prefs.GetInt("PlayResultIdx_1"), Prefs.GetInt("GamePlayTotalIdx")));

        game.Click("MenuPlay/Close");
        game.Click("TopBar/Settings");
        game.Wait(1f);
        for (var press = 0; press < 10; press++)
        {
            game.Click("MenuMapSettings/LeftSpace");
        }

        Assert.False(Prefs.HasKey("GamePlayTotalIdx"));
        // The wipe removed the stored total, yet the count goes on from memory: this play is
        // written as number 2 and nothing reappears under 1.
        LoseALevel(game);
        Assert.Equal((false, -1, 2), (Prefs.HasKey("PlayResultIdx_1"), Prefs.GetInt("PlayResultIdx_2"), Prefs.GetInt("GamePlayTotalIdx")));
    });

    private static void LoseALevel(GameDriver game)
    {
        // With a single move the shot cannot clear the board, so the level offers more moves, and
        // closing that offer settles the loss.
        game.StartLevel(Boards.Ceiling + "2 4 0 0 1 1 0 0 4 2", launcher: "1", moves: 1);
        game.ShootUp();
        game.Click("MenuAddMoves/Close");
        game.WaitForMenu("MenuPlay");
    }

    private static void OpenFromMap(GameDriver game, string button, int livesLost = 0)
    {
        game.OfferLevel();
        // Lives are spent before the top bar is clicked, so the dialog opens on the lowered
        // number; the default of 0 leaves them as they are.
        InitScript.Instance.SpendLife(livesLost);
        game.Click("MenuPlay/Close");
        game.Click($"TopBar/{button}");
        game.Wait(1f);
    }
}
