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
        Controller.StopAllShotBallAnimaion();
        CombineItemMgr.Instance.HideCombineProgressEff();
        Panel.CloseGuideObj();
        isPointerDown = false;
        if (_passTime > timeLongPress)
        {
            CombineItemMgr.Instance.InterruptCombine();
        }
        else if (!Battle.IsStartBallChangeDelay() && !Panel.IsNewPlayerGuideActice())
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
        // No swap while an undo runs: it would move the balls that the undo is about to put back.
        if (Menus.IsOpen(Menus.Settings))
        {
            GameGuiMgr.Instance.SettingUi?.Require<AnimationManager>().CloseMenu();
        }
        else if (!Controller.IsInReSet && (Node.Parent?.Name != "Changes" || Node.UiRect.ContainsScreenPoint(Pointer.Position)))
        {
            GameMgr.Instance.cntUserChangeBallTime++;
            Controller.ChangeBoost();
        }
    }
}
