/*
 * Each of these eight methods throws NotImplementedException at once, including the two that
 * declare a result, so no caller gets a value back and no field of the manager is read or changed.
 */
namespace Tumblewick;

public sealed partial class StartGameItemMgr
{
    public void StartMoveLevel() => throw new NotImplementedException();

    public void OnFinishLadderMoveBg() => throw new NotImplementedException();

    public bool CheckUseItemList() => throw new NotImplementedException();

    public void OnFirstMoveEnd() => throw new NotImplementedException();

    public void StartItemShowTarget() => throw new NotImplementedException();

    public int GetAddMovesNum() => throw new NotImplementedException();

    public void DoAddMovesLogic() => throw new NotImplementedException();

    public void CloseMaskBallEffAni() => throw new NotImplementedException();
}
