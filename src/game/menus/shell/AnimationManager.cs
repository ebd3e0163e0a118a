/*
 * CloseMenu is the central path: it tells the parent MenuManager, lets LeadOn do what this popup's
 * name calls for, settles the game state and only then deactivates the node. The animation events
 * are passed on to whichever dialog component shares the node, and do nothing where it is absent.
 * Nothing is stored here; decisions rest on the node's name, the open menus and the game state.
 */
namespace Tumblewick;

/// <summary>
/// The handlers of a popup's buttons and animation events. Every popup carries one, and much of what they do depends on the popup's name.
/// </summary>
public sealed partial class AnimationManager : Component
{
    public void CloseMenu()
    {
        // Settings stays open while Pause or StreakFailed is open; closing either of those hides
        // it through LeadOn.
        if (Name == Menus.Settings && (Menus.IsOpen(Menus.Pause) || Menus.IsOpen(Menus.StreakFailed)))
        {
            return;
        }

        Node.Parent?.Get<MenuManager>()?.OnCloseMenuEvent();
        Menus.PlayButtonSound();
        LeadOn();
        // Checked after LeadOn, so a state chosen there wins. Closing AddMoves sets GameOver,
        // which is no longer Pause and is kept, while a paused popup that LeadOn gives no state
        // moves to WaitAfterClose.
        if (Menus.IsInLevel && State == GameState.Pause)
        {
            State = GameState.WaitAfterClose;
        }

        Node.Active = false;
    }

    public void Next()
    {
        Menus.PlayButtonSound();
        CloseMenu();
    }

    public void Pause() => State = GameState.Pause;

    public void PlayTutorial() => State = GameState.Playing;

    /// <summary>
    /// Goes around CloseMenu on purpose of state: LeadOn would set GameOver for the failure banner,
    /// but play is to continue after payment.
    /// </summary>
    public void GoOnFailed()
    {
        State = GameState.WaitAfterClose;
        Node.Active = false;
    }

    public void ShowAds()
    {
        // The failure banner stays open here, as closing it would set GameOver.
        if (Name != Menus.PreFailedBanner)
        {
            CloseMenu();
        }
    }

    /// <summary>The end of the opening animation.</summary>
    public void OnFinished()
    {
        Node.Get<MenuWin>()?.OnAnimationFinished();
        Node.Get<MenuTarget>()?.OnAnimationFinished();
        Node.Get<MenuCollectStatue>()?.OnAnimationFinished();
        if (Name == Menus.Play)
        {
            Node.Get<MenuPlay>()?.OnAnimationFinished();
        }
        else if (Name == Menus.AddMoves)
        {
            Node.Get<MenuAddMoves>()?.OnAnimationFinished();
        }
    }

    /// <summary>The end of the closing animation.</summary>
    public void OnFinishedOut() => Node.Active = false;

    public void PlayGemsAnima()
    {
        Node.Get<MenuPlay>()?.PlayGemsAnima();
        Node.Get<BoostShop>()?.PlayGemsAnima();
    }

    public void StopGemsAnima() => Node.Get<MenuPlay>()?.PlayGemsAnima();

    public void GemsAnimaFinish() => ShowMapGemsObj();

    /// <summary>Gives the map its own gold counter back.</summary>
    public void ShowMapGemsObj()
    {
        // The gold controller may be absent, and then there is no counter to hand back.
        if (InitScript.Instance.OrNull() is not { } controller)
        {
            return;
        }

        if (Menus.IsOnMap)
        {
            controller.SetGemsEnable(false);
            controller.SetGemsObjActive(true);
        }

        // A popup with this name is also laid over the top counter's position, on the map or not.
        if (Name == "Gems")
        {
            Node.Position = controller._topGemsParent.Position;
        }
    }

    public void PlayGoldSound() => Sounds.PlaySound(Sounds.jinbi04);

    public void RePlayPigGoldEff() => InitScript.Instance.IsNeedRePlayGoldAnima();

    /// <summary>Does what closing means for this popup in particular.</summary>
    private void LeadOn()
    {
        switch (Name)
        {
            case Menus.PreFailedBanner or Menus.AddMoves:
                State = GameState.GameOver;
                break;
            case Menus.Win or Menus.GameOver:
                // For Win, GoToMap also hides the popup and records the victory, going by the same
                // name.
                GoToMap();
                break;
            case Menus.Pause or Menus.StreakFailed:
                Menus.Hide(Menus.Settings);
                break;
            case Menus.MultiplierIntro:
                Prefs.SetInt("GuideForMultiplier", 1);
                break;
            // Play closed inside a level matches no case, so its state is left to the check in
            // CloseMenu.
            case Menus.Play when Menus.IsOnMap:
                ShowMapGemsObj();
                State = GameState.Map;
                break;
            // The guard covers both names, so neither changes the state away from the map.
            case Menus.GoldMode or Menus.BoxAward when Menus.IsOnMap:
                State = GameState.Map;
                break;
        }
    }
}
