namespace Tumblewick;

/// <summary>Starts the multiplier's bonus when its figure lands on the win dialog's gold.</summary>
public sealed class WinBeiLvEff : Component
{
    public void PlayAddGemsEff() => GameGuiMgr.Instance.MenuWinUi?.Require<MenuWin>().PlayAddBeiLvGold();
}
