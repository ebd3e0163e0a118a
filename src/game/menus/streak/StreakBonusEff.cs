/*
 * Reacts to the end, sound and movement points of a gold animation. EndOfAnimation hides the
 * effect's parent and, for the map's effect, schedules the clean-up and the chapter-end check; the
 * other two act only for the map's effect.
 */
namespace Tumblewick;

/// <summary>Ends a gold effect, and on the map lets the avatar walk on afterwards.</summary>
public sealed class StreakBonusEff : Component
{
    private const float _delayTimeForHideGold = 0.5f;
    private const float _delayTimeForHideGoldAnima = 0.1f;

    /// <summary>Set only for the map's gold effect.</summary>
    public Node? _topParentObj;

    public float _delayTimeForShowChapterEnd = 0.5f;

    private bool IsMapGoldEffect => Menus.IsOnMap && _topParentObj.Exists();

    public void EndOfAnimation()
    {
        // A parent named Gold_04 stays active, and a node without a parent is skipped.
        if (Node.Parent is { Name: not "Gold_04" } parent)
        {
            parent.Active = false;
        }

        if (IsMapGoldEffect)
        {
            CallDelayed(HideGoldObj, _delayTimeForHideGold);
            // Despite its place in the list this runs first, at 0.1 seconds; the gold goes at 0.5.
            CallDelayed(HideGoldAnima, _delayTimeForHideGoldAnima);
            CallDelayed(IsShowChapterEnd, _delayTimeForShowChapterEnd);
        }
    }

    public void PlayGoldSound()
    {
        if (IsMapGoldEffect)
        {
            Sounds.PlaySound(Sounds.jinbi04);
        }
    }

    public void MoveCharacter()
    {
        if (IsMapGoldEffect)
        {
            LevelsMap._instance.OrNull()?.AfterPlayGetGoldAnima();
        }
    }

    private void HideGoldObj()
    {
        // Tested again because the node may have gone during the delay.
        if (_topParentObj.Exists())
        {
            _topParentObj.Active = false;
            GameMgr.isLastGameUseBeiLv = false;
        }
    }

    private void HideGoldAnima() => InitScript.Instance.HideGoldAnima();

    private void IsShowChapterEnd() => LevelsMap._instance.OrNull()?.IsShowChapterEnd();
}
