namespace Tumblewick;

/// <summary>The launcher's swap button: a tap swaps the balls, a long press merges the power balls among them.</summary>
public sealed class LongPressButton : Component, IPointerHandler
{
    public float timeLongPress = 1.7f;

    /// <summary>The button is held and the long press has yet to fire.</summary>
    private bool isPointerDown;

    private float timePointerDown;

    private float _passTime => Time.Now - timePointerDown;

    public void OnPointerDown()
    {
        CombineItemMgr.Instance.CheckBallIsNeedXuli();
        isPointerDown = true;
        timePointerDown = Time.Now;
    }

    public void OnPointerUp()
    {
        isPointerDown = false;
        if (!MainBatScript.inst.Exists())
        {
            return;
        }

        MainBatScript.inst.StopAllShotBallAnimaion();
        CombineItemMgr.Instance.HideCombineProgressEff();
        BattlePanel.Instance.CloseGuideObj();
        if (_passTime > timeLongPress)
        {
            CombineItemMgr.Instance.InterruptCombine();
        }
        else if (!GameBattleMgr.Instance.IsStartBallChangeDelay() && !BattlePanel.Instance.IsNewPlayerGuideActice())
        {
            OnTap();
        }
    }

    protected override void OnUpdate()
    {
        if (isPointerDown && _passTime > timeLongPress)
        {
            isPointerDown = false;
            CombineItemMgr.Instance.IsCanCombineItem();
        }
    }

    private void OnTap()
    {
        if (GameGuiMgr.Instance.CheckMenuUiIsActive("MenuSettings"))
        {
            GameGuiMgr.Instance.SettingUi?.Require<AnimationManager>().CloseMenu();
        }
        else if (Node.Parent?.Name != "Changes" || Node.UiRect.ContainsScreenPoint(Pointer.Position))
        {
            GameMgr.Instance.cntUserChangeBallTime++;
            MainBatScript.inst.ChangeBoost();
        }
    }
}
