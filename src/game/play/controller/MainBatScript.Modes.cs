namespace Tumblewick;

// The hooks of the game modes.
public sealed partial class MainBatScript
{
    public static readonly List<GameModeMgrCom> G_GameModeMgrs = [];

    /// <summary>Registers the mode manager of the level that has just been read, if it has one.</summary>
    public void InitGameModeMgr()
    {
        G_GameModeMgrs.Clear();
        if (!LevelData.IsGhostLevel && LevelData.IsLadderLevel)
        {
            LadderModeMgr.Instance.InitMgr();
            G_GameModeMgrs.Add(LadderModeMgr.Instance);
        }
    }

    /// <summary>Raises one of the hooks of <see cref="GameModeMgrCom"/> by its name. Any other name is ignored.</summary>
    public void DoGameModeMgrFunc(string func)
    {
        Action<GameModeMgrCom>? hook = func switch
        {
            nameof(GameModeMgrCom.OnStartFirstMoveLevel) => mode => mode.OnStartFirstMoveLevel(),
            nameof(GameModeMgrCom.OnEndFirstMoveLevel) => mode => mode.OnEndFirstMoveLevel(),
            nameof(GameModeMgrCom.OnMoveMeshRootEnd) => mode => mode.OnMoveMeshRootEnd(),
            nameof(GameModeMgrCom.OnStartShotBall) => mode => mode.OnStartShotBall(),
            nameof(GameModeMgrCom.OnSeekAndDestroyAloneBall) => mode => mode.OnSeekAndDestroyAloneBall(),
            nameof(GameModeMgrCom.OnBallFallOrDestroy) => mode => mode.OnBallFallOrDestroy(),
            nameof(GameModeMgrCom.OnFlySpriteObjDestroy) => mode => mode.OnFlySpriteObjDestroy(),
            nameof(GameModeMgrCom.OnGameRoundEnd) => mode => mode.OnGameRoundEnd(),
            nameof(GameModeMgrCom.OnTouchReBackBtn) => mode => mode.OnTouchReBackBtn(),
            nameof(GameModeMgrCom.OnRebackfinished) => mode => mode.OnRebackfinished(),
            nameof(GameModeMgrCom.OnRebackfinishedAfterHalfSecond) => mode => mode.OnRebackfinishedAfterHalfSecond(),
            _ => null,
        };

        if (hook is not null)
        {
            G_GameModeMgrs.ForEach(hook);
        }
    }
}
