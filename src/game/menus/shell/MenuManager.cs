/*
 * Turns game states into dialogs: while enabled, the component listens to GameEvent.OnStatus, and
 * OnStatusChanged opens what belongs to the new state. Other code reaches it through Instance,
 * which OnCreate sets. Dialogs are opened by name through Menus.
 */
namespace Tumblewick;

/// <summary>Opens the dialog that belongs to each game state, and covers the changes of scene with a loading screen.</summary>
public sealed partial class MenuManager : Component
{
    public static MenuManager Instance = null!;

    /// <summary>Called after a level has been offered, lost or won.</summary>
    public static MenuDelegate? OnMenuLeadboard;

    public required Node _goldLevelTip;

    /// <summary>
    /// Off the map this leaves the tip as it is: it neither shows a hidden tip nor hides a visible
    /// one.
    /// </summary>
    public void ShowGoldLevelTip() => _goldLevelTip.Active |= Menus.IsOnMap;

    public void HideGoldLevelTip() => _goldLevelTip.Active = false;

    public bool GoldLevelTipActive() => _goldLevelTip.Active;

    public void ShowMenuSetting() => Menus.Show(Menus.Settings);

    public void ShowLifeShop() => Menus.Show(Menus.LifeShop);

    public void OnCloseMenuEvent()
    {
    }

    public void ShowTutorial()
    {
    }

    public void OnStatusChanged(GameState status)
    {
        switch (status)
        {
            case GameState.PlayMenu:
                LevelsMap._instance.ShowNextPlayMenu(Prefs.GetInt(SaveKeys.OpenLevel));
                break;
            case GameState.GameOver:
                Panel.CountPlayGameTime();
                Menus.Show(Menus.Play);
                InitScript.Instance.SpendLife(1);
                break;
            case GameState.PreFailed:
                Panel.PreFailed();
                break;
            case GameState.Pause:
                ShowMenuSetting();
                break;
            case GameState.WinMenu:
                Menus.Show(Menus.Win);
                break;
        }

        // Runs after the dialog has been asked for. Pause and PreFailed do not call back.
        if (status is GameState.PlayMenu or GameState.GameOver or GameState.WinMenu)
        {
            OnMenuLeadboard?.Invoke();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        EnableLoadingAnimators(false);
        // The last child keeps the state it had; the others start hidden.
        foreach (var child in Node.Children.SkipLast(1))
        {
            child.Active = false;
        }

        GameEvent.OnStatus += OnStatusChanged;
    }

    /// <summary>
    /// Undoes the subscription of OnEnable, so that enabling again does not handle each status
    /// twice.
    /// </summary>
    protected override void OnDisable() => GameEvent.OnStatus -= OnStatusChanged;
}
