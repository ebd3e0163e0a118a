/*
 * Gives the board a set of members whose bodies consist of a throw: a call ends in
 * NotImplementedException before any state changes, and no value comes back. The arguments are not
 * looked at, so null, zero or a row outside the level ends the same way. Within a routine such as
 * Scroll the exception surfaces when the routine is advanced to the call, not when its iterator is
 * made.
 */
namespace Tumblewick;

public sealed partial class CreatorBatBall
{
    /// <summary>
    /// CellsInRows compares the row and column of the result with those it asked for and drops a
    /// mismatch. AddWalls reads Busy from the result at once, so it relies on getting a cell and
    /// not null.
    /// </summary>
    public Square GetSquare(int row, int col) => throw new NotImplementedException();

    public void ResetNewBallEff() => throw new NotImplementedException();

    public void RemoveCatapultNewBallEff(Ball? destroyBall = null) => throw new NotImplementedException();

    public void RemoveSecondNewBallEff(Ball? destroyBall = null) => throw new NotImplementedException();

    public void RemoveThreeNewBallEff(Ball? destroyBall = null) => throw new NotImplementedException();

    public Ball? CreateBallWithMapStr(string mapValue, int row, int col) => throw new NotImplementedException();

    public Ball createBall(Vector3 vec, ItemColor color, bool newball, int row, ItemKind? itemKind = null, int[]? propAry = null) => throw new NotImplementedException();

    public void createRow(int j) => throw new NotImplementedException();

    public ItemKind? GetItemKindByColor(ItemColor color) => throw new NotImplementedException();

    public void ShowMenuTargetUI() => throw new NotImplementedException();

    public void AutoAddSpriteIndex() => throw new NotImplementedException();

    public void MoveLevelDown() => throw new NotImplementedException();

    public void DoOnMoveMeshRootEnd(bool isForFlyItem, bool ghostEnd) => throw new NotImplementedException();

    public void DelaySeekAloneBall(float time) => throw new NotImplementedException();

    /// <summary>
    /// PlanScroll calls this after measuring the balls but before reading RootY for the target, so
    /// a change to the root's height made here would enter the target while the measured heights
    /// would not.
    /// </summary>
    public void AddMesh() => throw new NotImplementedException();

    /// <summary>The cell and those within the radius; from radius 2 on a cell can be listed twice. Empty for no cell.</summary>
    public List<Square> GetSquaresAround(Square? sq, int radius) => throw new NotImplementedException();

    public Square[] GetSquares(Vector2 section, Vector2 origin, bool withEmpty) => throw new NotImplementedException();

    public Square? GetLowestBallSquare() => throw new NotImplementedException();

    public void OffGridColliders() => throw new NotImplementedException();

    public void EnableGridColliders() => throw new NotImplementedException();

    public void MeshStartSetMinMeshRootY() => throw new NotImplementedException();

    public void InitGhost() => throw new NotImplementedException();

    public void DoInitGhostLogic() => throw new NotImplementedException();

    public float ShowPigAppear() => throw new NotImplementedException();

    public void InitMoveToTopest() => throw new NotImplementedException();

    public bool CheckDoSubMoveGhost() => throw new NotImplementedException();

    public bool CheckCanClearHitBottomBall() => throw new NotImplementedException();

    public void DoFindPathCor((int Row, int Col) start) => throw new NotImplementedException();

    public void MoveMeshRoot(Vector3 targetPos, float time) => throw new NotImplementedException();

    public void ChangeBigGhostAnimNormal() => throw new NotImplementedException();

    public void RefreshBigGhostNormal() => throw new NotImplementedException();
}
