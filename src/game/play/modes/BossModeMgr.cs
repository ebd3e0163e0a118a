/*
 * Each hook writes its own method name to the log through nameof, so renaming a method also
 * changes its log text. No hook keeps state or depends on another having run first.
 */
namespace Tumblewick;

/// <summary>Boss levels have no rules of their own: this manager only logs its hooks, and no level registers it.</summary>
public sealed class BossModeMgr : GameModeMgrCom
{
    /// <summary>
    /// One shared instance serves across levels; it holds no fields, so InitMgr has nothing to
    /// reset.
    /// </summary>
    public static BossModeMgr Instance { get; } = new();

    public override void InitMgr() => Log.Info(nameof(InitMgr));

    public override void OnStartFirstMoveLevel() => Log.Info(nameof(OnStartFirstMoveLevel));

    public override void OnEndFirstMoveLevel() => Log.Info(nameof(OnEndFirstMoveLevel));

    public override void OnMoveMeshRootEnd() => Log.Info(nameof(OnMoveMeshRootEnd));

    public override void OnStartShotBall() => Log.Info(nameof(OnStartShotBall));

    public override void OnSeekAndDestroyAloneBall() => Log.Info(nameof(OnSeekAndDestroyAloneBall));

    public override void OnBallFallOrDestroy() => Log.Info(nameof(OnBallFallOrDestroy));

    public override void OnFlySpriteObjDestroy() => Log.Info(nameof(OnFlySpriteObjDestroy));

    public override void OnGameRoundEnd() => Log.Info(nameof(OnGameRoundEnd));

    public override void OnTouchReBackBtn() => Log.Info(nameof(OnTouchReBackBtn));

    public override void OnRebackfinished() => Log.Info(nameof(OnRebackfinished));

    public override void OnRebackfinishedAfterHalfSecond() => Log.Info(nameof(OnRebackfinishedAfterHalfSecond));

    /// <summary>
    /// This is not an override: GameModeMgrCom declares no such hook, so a caller needs a reference
    /// of type BossModeMgr to reach it.
    /// </summary>
    public void OnFinishedStartItemMask() => Log.Info(nameof(OnFinishedStartItemMask));
}
