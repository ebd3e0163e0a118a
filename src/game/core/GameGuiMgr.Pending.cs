/*
 * Gives the menu registry members that throw NotImplementedException as soon as they are read or
 * called, so none of them returns a menu, shows or hides one, or answers a condition. Menus are
 * addressed by a path string, and the menu properties are nullable, so a caller has to allow for
 * null.
 */
namespace Tumblewick;

public sealed partial class GameGuiMgr
{
    public static GameGuiMgr Instance => throw new NotImplementedException();
    public Node? MenuPlayUi => throw new NotImplementedException();
    public Node? SettingUi => throw new NotImplementedException();
    public Node? MenuWinUi => throw new NotImplementedException();
    public Node? MenuAddMoveUi => throw new NotImplementedException();
    public Node? MenuFailedUi => throw new NotImplementedException();
    public Node? BattlePanelUi => throw new NotImplementedException();
    public Node? GetMenuUi(string objectPath) => throw new NotImplementedException();
    public void ShowMenu(string objectPath, Node? parent = null) => throw new NotImplementedException();
    public void HideMenuUiWithPath(string objectPath) => throw new NotImplementedException();
    public bool CheckMenuUiIsActive(string objectPath) => throw new NotImplementedException();
    public void UpdateWinGoldText() => throw new NotImplementedException();
    public bool CheckMenuPlayCondition(LevelReachedEventArgs args) => throw new NotImplementedException();
}
