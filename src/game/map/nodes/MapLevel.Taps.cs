/*
 * Turns presses and taps on a map node into a shrink effect and an action. A tap opens the box
 * dialog, the wheel or the level, in that order of checks, with a box going before the level it
 * stands on. BoxTapArea forwards its own presses here.
 */
namespace Tumblewick;

public sealed partial class MapLevel : IWorldPointerHandler
{
    public float ClickScale = 0.95f;

    private Vector3 _originalScale;
    private bool _isScaled;

    /// <summary>
    /// The click check applies to both states, since "or" joins only the patterns. A wheel that is
    /// out of reach or drawn ignores the pointer.
    /// </summary>
    private bool AnswersPointer => _turnTableState is TurnTableState.None or TurnTableState.Ready && LevelsMap.GetIsClickEnabled();

    void IWorldPointerHandler.OnWorldPress()
    {
        if (AnswersPointer)
        {
            // Multiplies the remembered scale, not the current one, so repeated presses don't
            // shrink the node further.
            Node.LocalScale = _originalScale * ClickScale;
            _isScaled = true;
        }
    }

    void IWorldPointerHandler.OnWorldLeave() => ResetScale();

    void IWorldPointerHandler.OnWorldTap()
    {
        // A tap while the map camera scrolls is dropped.
        if (!AnswersPointer || GameGuiMgr.G_MapCameraScroll)
        {
            return;
        }

        if (BoxAward.ActiveInHierarchy)
        {
            LevelsMap.SelectLevel = Number;
            Menus.Show(Menus.BoxAward);
        }
        else if (!IsTurnTableLevel)
        {
            SelectLevel();
        }
        else if (_turnTableState == TurnTableState.Ready)
        {
            OpenWheel();
        }
    }

    protected override void OnCreate() => _originalScale = Node.LocalScale;

    protected override void OnDisable() => ResetScale();

    private void ResetScale()
    {
        if (LevelsMap.GetIsClickEnabled() && _isScaled)
        {
            Node.LocalScale = _originalScale;
        }
    }

    private void SelectLevel()
    {
        if (_isFinishGoldLevel)
        {
            Log.Info("已经解锁金币关卡");
            InitScript.Instance.ShowGoldLevelTip();
        }
        else if (InitScript.Instance.IsMapCanResponseClick(false))
        {
            // OnLevelSelected still checks isCanClickLevel and the lock.
            LevelsMap.OnLevelSelected(Number);
        }
        else
        {
            Log.Info("正在播放动画或正在引导");
        }
    }
}
