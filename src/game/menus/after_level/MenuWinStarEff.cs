/*
 * Forwards animation events to the MenuWin on _menuWin; WordAnima is started on the dialog, so
 * that component runs the routine, not this one.
 */
namespace Tumblewick;

/// <summary>The events of the win dialog's star animation.</summary>
public sealed class MenuWinStarEff : Component
{
    public required Node _menuWin;

    private MenuWin Dialog => _menuWin.Require<MenuWin>();

    public void AddStarGems() => Dialog.AddStarGems();

    public void WordAnima() => Dialog.StartRoutine(Dialog.WordAnima());

    public void PlayHuodeXingXingSound(int starIdx) => Sounds.PlayMenuWinStarSound(starIdx);

    public void StopAddGemsCoro()
    {
    }
}
