/*
 * Throws NotImplementedException from every body here, so a call ends before any state changes and
 * no value comes back, not even null, false or an empty list. Arguments are still evaluated first,
 * so side effects in the argument list do happen. The signatures remain the contract that callers
 * compile against: nullable parameters accept null, and optional ones are filled in at the call
 * site. Changing a default here therefore takes effect only in callers that are compiled again.
 */
namespace Tumblewick;

public sealed partial class MainBatScript
{
    public void EmptyComboCount() => throw new NotImplementedException();

    public void ShowPanLaucher(bool isShow) => throw new NotImplementedException();

    /// <summary>
    /// The exception comes at the call itself and not at the first enumeration, because the body
    /// has no yield and is no lazy sequence.
    /// </summary>
    public IReadOnlyList<Node> GetAllMeshTagObj() => throw new NotImplementedException();

    public void TestMeshes() => throw new NotImplementedException();

    public void connectNearBallsGlobal() => throw new NotImplementedException();

    public bool IsHaveTweenComp(Node checkObj) => throw new NotImplementedException();

    public Ball createFirstBall(Vector3 position) => throw new NotImplementedException();

    public void SetColorsForNewBall() => throw new NotImplementedException();

    public void ChangeLauchBallByGameColor() => throw new NotImplementedException();

    /// <summary>
    /// No fallback colour is returned for either value of the flag; the exception leaves the caller
    /// without an ItemColor.
    /// </summary>
    public ItemColor GetOneFromGameColor(bool isRefrshGameColor) => throw new NotImplementedException();

    public ItemColor GetColorIdxFromName(string name) => throw new NotImplementedException();

    public void ChangeBoost() => throw new NotImplementedException();

    public void StopAllShotBallAnimaion() => throw new NotImplementedException();

    public bool ShotBallIsMove() => throw new NotImplementedException();

    /// <summary>
    /// PayForClear asks this about latestLaunchedBall, which is null until a shot has come to rest,
    /// hence the nullable parameter. It asks before it updates IsUsePropClear or reads a pay value,
    /// so an exception here leaves that flag as it was. Falling balls and the bonus balls of a win
    /// are priced without this call.
    /// </summary>
    public bool IsPowerBall(Ball? ball) => throw new NotImplementedException();

    public void IsHavePowerBallCanShot() => throw new NotImplementedException();

    public bool IsPowerBallReadyShot() => throw new NotImplementedException();

    public bool SetShotBallPower(Powerups powerup, bool isByBuyGet) => throw new NotImplementedException();

    public void ChangeBallPower(Ball ball, int ballIdx, bool isColorBall) => throw new NotImplementedException();

    public void OnGameRestart() => throw new NotImplementedException();

    public void PlayPowerUpSoundLoop() => throw new NotImplementedException();

    public void StopCoroForPowerUpSound() => throw new NotImplementedException();

    public void BlockGame(ItemColor col) => throw new NotImplementedException();

    public void PlayWordEff(DestoryBallLevel wordEffLevel) => throw new NotImplementedException();

    public void PlayVictoryEff() => throw new NotImplementedException();

    public void ChangeVictoryEff() => throw new NotImplementedException();

    public void SetWinRestBallRatio() => throw new NotImplementedException();

    public void SubEndAniGoldShow() => throw new NotImplementedException();

    public void DelayRefresh(float delayTime) => throw new NotImplementedException();

    public void RefreshBallNum() => throw new NotImplementedException();

    public void ShowPanelPigShow() => throw new NotImplementedException();

    public void ShowMenuTarget() => throw new NotImplementedException();

    public void InitTopLineIsLowerTopBg() => throw new NotImplementedException();

    public void SyncMovesPos() => throw new NotImplementedException();

    public void SetNoviceGuideMaskActive(bool isActive) => throw new NotImplementedException();

    /// <summary>
    /// A call with just a list binds speed 0, byPower false and both callbacks null. The exception
    /// is raised before either callback could run, so follow-up work that is passed in as a
    /// callback does not happen.
    /// </summary>
    public void DestroyBallsArray(List<Ball> b, float speed = 0f, bool byPower = false, Action? callback = null, Action<List<Ball>>? stepCallback = null) => throw new NotImplementedException();

    public void DestroySingleBall(Node? destroyBall) => throw new NotImplementedException();

    public void DestroySingle(Node? obj) => throw new NotImplementedException();

    public void SetShotBallInfo(Node shotBall) => throw new NotImplementedException();

    public void CollectAroundObstacle(List<Ball> ballList, Ball checkBall, string findObstacle) => throw new NotImplementedException();

    public void BrokeCageObstacle(List<Ball> b) => throw new NotImplementedException();

    public void BrokeHairBallObstacle(List<Ball> b) => throw new NotImplementedException();

    public void BreakWoodBalls(List<Ball> b) => throw new NotImplementedException();

    public bool UpBallCanCombineItem(Ball thisBall) => throw new NotImplementedException();

    /// <summary>
    /// Unlike GameBlocker, this has no yield and so is no iterator: the exception is thrown while
    /// the argument for StartRoutine is being evaluated, before any routine exists. With a yield in
    /// the body, the same exception would wait for the first step of the routine.
    /// </summary>
    public IEnumerator<Wait> SeekAndDestroyAloneBall() => throw new NotImplementedException();

    public void FallBalls(List<Ball> b, bool enableNoBallMatchFall) => throw new NotImplementedException();

    public void PlayToEndPlaceEff(Ball objBall) => throw new NotImplementedException();

    public void RemoveFallBalls() => throw new NotImplementedException();

    public (int Score, int Gold) SetSingleScoreAndGold(bool isFall, bool isTarget, bool isIceBall, bool isByPropClear = false) => throw new NotImplementedException();

    public List<Ball> FindSixGridSameBall(Ball ball, List<Ball> ignoreNode) => throw new NotImplementedException();

    /// <summary>
    /// A caller gets the exception and not an empty list, so a check for zero neighbours after the
    /// call is not reached.
    /// </summary>
    public List<Ball> FindSixGridNearBall(Square busySquare, bool isContainNoActive) => throw new NotImplementedException();

    public List<Square> FindSixGridByGrid(Square busySquare) => throw new NotImplementedException();

    public void SetAllSpiderWebBallState(bool isFromReCall) => throw new NotImplementedException();

    public void ChangeAllTimingBallColor() => throw new NotImplementedException();

    public void MoveAllHairBallOstacle() => throw new NotImplementedException();

    /// <summary>
    /// Ball and square may both be null by signature, while the radius must be given. Leaving out
    /// the last two arguments passes null for the callback and for canClearBall; the callback is
    /// not invoked before the exception.
    /// </summary>
    public void DestroyAround(Ball? thisBall, Square? ballSquare, int radius, Action? callback = null, List<Ball>? canClearBall = null) => throw new NotImplementedException();

    public List<Square> GetAroundSquare(Square? squ, int radius) => throw new NotImplementedException();

    public void GrowEffectPub(Ball thisBall, Action? callback) => throw new NotImplementedException();

    /// <summary>
    /// The optional arguments are a square, a bool, a list and a callback, in that order. Naming
    /// them at the call keeps a caller independent of that order, which differs from DestroyAround,
    /// where the callback comes before the list.
    /// </summary>
    public void DestroyLine(Ball? ball, Square? realSqu = null, bool waterEffect = false, List<Ball>? canClearBall = null, Action? callback = null) => throw new NotImplementedException();

    public List<Ball> GetLine(Ball? ball) => throw new NotImplementedException();

    /// <summary>
    /// The callback and the list are nullable but have no defaults, so a caller must write null for
    /// them explicitly.
    /// </summary>
    public void DestroyXAndMIPowerBall(Ball ball, float len, Action? callback, List<Ball>? canClearBall) => throw new NotImplementedException();

    public Node? PlayRocketEffect(List<RocketDirInfo> shotDir) => throw new NotImplementedException();

    public void ChangeCloneBallColor(List<Ball> b) => throw new NotImplementedException();

    public void CollectNearGoldBall(List<Ball> b) => throw new NotImplementedException();

    public void HairBallEndMove(Node hairBallObstacle, Ball? findBall, Ball? originHaveBall) => throw new NotImplementedException();

    /// <summary>
    /// The square is the one optional argument; a call with two arguments passes null for it.
    /// </summary>
    public void ResetFallingAnimal(Ball fallBallObj, bool isReCall, Square? squareVal = null) => throw new NotImplementedException();

    public void InitGameModeMgr() => throw new NotImplementedException();

    /// <summary>
    /// The string is not looked up or checked here: a known name, an unknown one and null all end
    /// in the same exception.
    /// </summary>
    public void DoGameModeMgrFunc(string func) => throw new NotImplementedException();

    public static int Score { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }

    public int ComboCount { get => throw new NotImplementedException(); set => throw new NotImplementedException(); }
}
