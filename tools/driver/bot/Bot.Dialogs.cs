namespace Tumblewick.Driver;

// Lessons and dialogs.
public sealed partial class Bot
{
    private const float ReadingSeconds = 1f;
    private const float AnswerSeconds = 0.5f;

    /// <summary>What to press in any dialog, the most wanted first. Nothing here buys anything but a try at a level.</summary>
    private static readonly string[] Answers =
        ["Next", "Spin", "Claim", "Collect", "GoOn", "Play", "TryAgain", "Free", "Resume", "Stay", "Ok"];

    /// <summary>A dialog is read before it is closed: the button that leads on may still be on its way.</summary>
    private const float SecondsBeforeClosing = 4f;

    private Node? _dialog;
    private float _dialogSince;

    private static Node? FrontDialog =>
        GameDriver.MenuCanvas?.Children.LastOrDefault(menu => menu.Active && menu.Name is not ("BattlePanel" or "LevelsMap" or Menus.Target));

    private bool AnswerLesson()
    {
        if (!game.IsInLevel || BattlePanel.Instance.OrNull() is not { Node.ActiveInHierarchy: true } panel || FrontDialog is not null)
        {
            return false;
        }

        if (panel.IsShowEnergyObj())
        {
            // This hint comes back to an idle player, so closing it is no progress.
            TryPress(panel._energyGuideGo);
        }

        if (!panel.IsNewPlayerGuideActice())
        {
            return false;
        }

        game.Wait(ReadingSeconds);
        if (panel.IsNewPlayerGuideActice())
        {
            Follow(panel);
        }

        return !panel.IsNewPlayerGuideActice();
    }

    private void Follow(BattlePanel lesson)
    {
        if (lesson._guideObj.Require<LongPressButton>() is { Enabled: true } button && CombineItemMgr.Instance.CheckShotBallIsCanCombine())
        {
            game.Hold(MainBatScript.inst._changeBtn, button.timeLongPress + AnswerSeconds);
        }
        else
        {
            game.Tap(Vector2.Clamp(Camera.Main.WorldToScreen(lesson._touchMask.Node.Position), Vector2.One, Screen.Size - Vector2.One));
        }

        game.TryWaitUntil(() => !lesson.IsNewPlayerGuideActice(), 2f * ReadingSeconds);
    }

    private bool AnswerDialog()
    {
        if (FrontDialog != _dialog)
        {
            (_dialog, _dialogSince) = (FrontDialog, Time.RealNow);
        }

        var shownSeconds = Time.RealNow - _dialogSince;
        return _dialog is not null && shownSeconds >= ReadingSeconds
            && (PressAnswer(_dialog) || PickBox() || (shownSeconds >= SecondsBeforeClosing && Dismiss(_dialog)));
    }

    private bool PressAnswer(Node dialog)
    {
        var buttons = dialog.GetAllInChildren<Button>();
        return Answers.Any(name => TryPress(buttons.Find(button => button.Name == name)?.Node));
    }

    /// <summary>Opens a box whose card is still hidden; a box that was opened, by the bot or by anyone else, gives nothing more.</summary>
    private bool PickBox() =>
        GameDriver.Locate($"{Menus.GetBoxAward}/Boxes") is { } boxes && GameDriver.Locate($"{Menus.GetBoxAward}/Cards") is { } cards
        && LevelsMap._instance.GetBoxAwartTimes is > 0 and var picksLeft
        && boxes.Children.Where((box, index) => cards.Children[index].Require<Image>().Alpha == 0f && GameDriver.CanPress(box)).ToList()
            is [_, ..] closed
        && TryPress(closed[picksLeft % closed.Count]);

    /// <summary>Closes a dialog or, where a guide lies over its close button, taps the guide.</summary>
    private bool Dismiss(Node dialog)
    {
        if (GameDriver.Locate($"{dialog.Name}/Close") is not { } close)
        {
            // The offer of moves may be showing the board in its place, close button and all, until its eye is pressed again.
            return dialog.Get<MenuAddMoves>() is { } offer
                && (TryPress(offer._selectPropGuide) || (!offer._midObj.Active && TryPress($"{dialog.Name}/Look")));
        }

        var point = GameDriver.ScreenPointOf(close);
        return Ui.HandlerAt(point) is not null && Press(point);
    }

    private bool TryPress(string path) => TryPress(GameDriver.Locate(path));

    private bool TryPress(Node? control) => control is not null && GameDriver.CanPress(control) && Press(GameDriver.ScreenPointOf(control));

    private bool Press(Vector2 point)
    {
        game.Tap(point);
        game.Wait(AnswerSeconds);
        return true;
    }
}
