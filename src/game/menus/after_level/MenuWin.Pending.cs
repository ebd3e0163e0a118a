/*
 * Holds a form of UpdateWinGoldText that only throws NotImplementedException.
 */
namespace Tumblewick;

public sealed partial class MenuWin
{
    public void UpdateWinGoldText() => throw new NotImplementedException();
}
