/*
 * Throws NotImplementedException from every method here before any argument or field is read, so a
 * call by itself changes nothing on the ball. What matters is what the caller did first, because
 * state written before the call stays written when the exception leaves. The ball's power and pet
 * code makes such calls: setting a power or setting off a fire ball goes through DestroyPrefabs,
 * several other powers end in DoDestroy, and the flight to the target icon has KeepDeadBallInfo
 * near its start and DestroyBallSure at its end. A bool or list result never arrives, so no caller
 * can read the outcome as false or empty.
 */
using Tumblewick.Consts;

namespace Tumblewick;

public sealed partial class Ball
{
    /// <summary>
    /// List.Sort wraps an exception thrown by a comparison in InvalidOperationException, so a sort
    /// that gets here shows this one only as the inner exception.
    /// </summary>
    public int CompareTo(Ball? other) => throw new NotImplementedException();

    public void SetupBall(bool newball, int row, ItemKind itemKind) => throw new NotImplementedException();

    public void SetPower(Powerups powerup) => throw new NotImplementedException();

    public void SetupCollider() => throw new NotImplementedException();

    public void SetBallIsCollider(bool isEnable) => throw new NotImplementedException();

    public void ChangeScaleBall(float scaleValue, bool isShowEff) => throw new NotImplementedException();

    public void ClearCombindBallPowerUP(bool isLaunch) => throw new NotImplementedException();

    /// <summary>
    /// AddCubSkelAnimationObj calls this with false before it builds the rig and starts Cub_idle.
    /// An exception here therefore leaves _skelAnima unassigned and no idle routine running.
    /// </summary>
    public void SetSpriteRendEnabled(bool value) => throw new NotImplementedException();

    public void ResetBallSprite() => throw new NotImplementedException();

    public void ReSetCloneBallState() => throw new NotImplementedException();

    public void SetLasetSelectEnable(bool isEnable) => throw new NotImplementedException();

    public bool GetIsFlying() => throw new NotImplementedException();

    public void DelayCheckPosIsValid() => throw new NotImplementedException();

    public void SetTransParentNull() => throw new NotImplementedException();

    public void ExplEffect() => throw new NotImplementedException();

    public void OnBallGameUpdate() => throw new NotImplementedException();

    public void OnBallShotingUpdate() => throw new NotImplementedException();

    public void StartBall(Vector3 worldPos, Ball? targetBall_, bool touchTheBorder, bool loseMove) => throw new NotImplementedException();

    public void CheckBallCrossedBorder() => throw new NotImplementedException();

    public void PlaySkelAnima(string aniName, bool isLoop) => throw new NotImplementedException();

    public bool IsBirdMoving() => throw new NotImplementedException();

    public void SetCubPrefabSkelSortingLayer(string layerName) => throw new NotImplementedException();

    public void SetCubPrefabSkelSortingOrder(int orderVal) => throw new NotImplementedException();

    public void PushBallAFterWin() => throw new NotImplementedException();

    public void DestroyMatchColors() => throw new NotImplementedException();

    /// <summary>
    /// The exception comes before the callback is invoked, so a caller that waits for the callback
    /// to carry on is never resumed by it.
    /// </summary>
    public void checkNearestColor(Action? callback) => throw new NotImplementedException();

    /// <summary>
    /// The list passed in is left as it was, with nothing added or removed.
    /// </summary>
    public void checkNextNearestColor(List<Ball> b) => throw new NotImplementedException();

    public void checkNextNearestCloneBall(List<Ball> b, List<Ball> originCloneBall) => throw new NotImplementedException();

    public bool CheckBallIsWallBlock(Ball other) => throw new NotImplementedException();

    public bool IsButterBallCanBreakAble() => throw new NotImplementedException();

    public void SetColorBallBoost(BoostType boostType) => throw new NotImplementedException();

    public bool IsColorBoost() => throw new NotImplementedException();

    public void SetIsColorBoost(bool value) => throw new NotImplementedException();

    public Square? GetWaterBallSqu() => throw new NotImplementedException();

    public void connectNearBalls() => throw new NotImplementedException();

    public bool checkNearestBall(List<Ball> b) => throw new NotImplementedException();

    public void StartFall() => throw new NotImplementedException();

    public void ResetAllOrderSorting(int sorting) => throw new NotImplementedException();

    public IEnumerator<Wait> FlyToTarget() => throw new NotImplementedException();

    public void FlyAnimalAnimation(bool isFly, bool isReCall) => throw new NotImplementedException();

    /// <summary>
    /// CallBackAndBurst calls this with no arguments once a GROW, WATER, XCLEAR or MICLEAR effect
    /// is over, and only after the power's own callback has run, so the callback's work stands even
    /// when this throws. The default values are compiled into each call site, so changing one
    /// affects only callers that are rebuilt.
    /// </summary>
    public void DoDestroy(bool destroyAnyway = false, Powerups[]? disablePower = null, Action? callback = null, bool justDestroy = false, bool resetGhostDelay = true, bool isHideGoldView = false) => throw new NotImplementedException();

    /// <summary>
    /// FlyToTarget calls this last. By then a pet has been counted and the ball has left
    /// FlyingToIcon, so an exception here undoes neither and IsAnyFlyingToIcon no longer counts the
    /// ball.
    /// </summary>
    public void DestroyBallSure() => throw new NotImplementedException();

    public void RemoveUpBall() => throw new NotImplementedException();

    /// <summary>
    /// FlyToTarget calls this before it takes the ball out of FallBallList, adds it to FlyingToIcon
    /// or sets isSavedTarget. If it throws, all three are as they were before the flight.
    /// </summary>
    public void KeepDeadBallInfo(Node deadBall, string ballType) => throw new NotImplementedException();

    public void PopupScore(int value, Vector3 pos) => throw new NotImplementedException();

    public void AddGoldEffItem(int value, Vector3 pos, bool isHideView) => throw new NotImplementedException();

    public bool IsGoldBall() => throw new NotImplementedException();

    public void SetOnDestroyEffectPrefab() => throw new NotImplementedException();

    public bool IsHavePropPrefab(GameConstants.PropBallEnum prop) => throw new NotImplementedException();

    public string GetPropName(GameConstants.PropBallEnum prop) => throw new NotImplementedException();

    public Node? GetPropBallObj(GameConstants.PropBallEnum prop) => throw new NotImplementedException();

    public bool CheckIsDefaultCloudBall(bool isCheckDefaultIdx) => throw new NotImplementedException();

    /// <summary>
    /// The answer does not come from _isCageObstacle. The IsCageObstacle getter returns that flag
    /// without going through this method.
    /// </summary>
    public bool IsHaveCage() => throw new NotImplementedException();

    public bool IsHaveHairBall() => throw new NotImplementedException();

    public bool IsHaveTranslucent() => throw new NotImplementedException();

    public bool ClearCage() => throw new NotImplementedException();

    public bool ClearHairBall() => throw new NotImplementedException();

    public int ReduceBeltNum() => throw new NotImplementedException();

    public bool GetTranslucentActive() => throw new NotImplementedException();

    public bool IsNeedClearObstacle() => throw new NotImplementedException();

    public void AddBeltNum() => throw new NotImplementedException();

    public void SetTranslucentActive(bool activeVal) => throw new NotImplementedException();

    public bool ResetHairBallMoveAfter(Ball? moveBefore) => throw new NotImplementedException();

    /// <summary>
    /// SetPower calls this before it writes PowerUp, so an exception leaves the old power and kind
    /// in place. In RunPower's fire case, executed and G_lastShotIsUseFireBall are already true by
    /// then, but the fuse routine has not started, so the ball is not in FusedFireBalls and a
    /// second CheckSelfIsPowerUpBall only invokes its callback.
    /// </summary>
    public void DestroyPrefabs() => throw new NotImplementedException();

    public void PlaySpiderPrefabDestroyEff(int spiderNum) => throw new NotImplementedException();

    public void PlayResuceAnimal(GameConstants.ResuceAnimalEnum which) => throw new NotImplementedException();

    public void ChangeTimingBallTexture(ItemColor newColor, Node changeObj) => throw new NotImplementedException();

    public void ShowOrHideBallAndPrefabs(bool show) => throw new NotImplementedException();

    public void SetLadderModeShow(bool isShow) => throw new NotImplementedException();

    public void CheckSelfIsPowerUpBall(bool isFromShotBall, Action? callback, List<Ball>? canClearBall) => throw new NotImplementedException();

    public int GetPowerBallRadius() => throw new NotImplementedException();

    public void CompleteSetPowerUp() => throw new NotImplementedException();

    public void OpenBreakableBall() => throw new NotImplementedException();

    public void PrepareOpenBreakableBall() => throw new NotImplementedException();

    public void CheckNearBreakable() => throw new NotImplementedException();

    public List<Ball> GetAroundCanBreakBall() => throw new NotImplementedException();

    public void PlayOpenBreakBallEffct(bool ballParent) => throw new NotImplementedException();
}
