/*
 * Routes animation events by looking up, at each event, which guide owner is there. Closing tries
 * the level panel, then the map controller, then the play dialog, and stops at the first match.
 */
namespace Tumblewick;

/// <summary>Passes the animation events of a guide's panel on to whichever guide is showing.</summary>
public sealed class NoviceGuideAnima : Component
{
    /// <summary>
    /// Null while the play dialog is closed, which turns the calls through it into no-ops.
    /// </summary>
    private static MenuPlay? OpenPlayDialog => Menus.IsOpen(Menus.Play) ? GameGuiMgr.Instance.MenuPlayUi?.Get<MenuPlay>() : null;

    public void NoviceGuideMoveInFinish() => OpenPlayDialog?.GuideObjInFinish();

    public void HideNoviceGuide()
    {
        if (Panel.OrNull() is { Node.ActiveInHierarchy: true } panel)
        {
            panel.CloseGuide();
        }
        else if (InitScript.Instance.OrNull() is { Node.ActiveInHierarchy: true } controller && controller.GetMapNewPlayerGuideActive())
        {
            controller.CloseGuide();
        }
        else
        {
            OpenPlayDialog?.CloseGuide();
        }
    }
}
