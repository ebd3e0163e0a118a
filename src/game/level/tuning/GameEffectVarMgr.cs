namespace Tumblewick;

/// <summary>Timings, speeds and strengths of the effects in a level. Times are in seconds.</summary>
public sealed class GameEffectVarMgr : Component
{
    private static GameEffectVarMgr? instance;

    /// <summary>The ghost's time per cell of its path.</summary>
    public float ghost_moveSpeed = 0.1f;

    /// <summary>Factor on that time: 1 when a climb starts, then stepped down to the minimum.</summary>
    public float ghost_SpeedAdd = 1f;

    public float ghost_SpeedAddStep = 0.01f;
    public float ghost_SpeedAddMin = 0.8f;
    public float ghost_MeshMoveSpeed = 0.095f;

    public float streakReward_eff = 4.5f;
    public float startItem_startShow = 2.5f;
    public float startItem_slowSpeed = 0.1f;
    public float startItem_timeToAddOne = 1f;
    public float startItem_timeToAddMax = 3f;
    public float startItem_itemInterval = 0.5f;

    // Per light line of the aim: start and end width with a bounce, the same without, then scroll speed with and without.
    public float[] line1_paras = [0.8f, 0.5f, 0.7f, 0.35f, 1f, 1f];
    public float[] line2_paras = [0.5f, 0.3f, 0.5f, 0.3f, 1.2f, 1.2f];
    public float[] line3_paras = [0.5f, 0.3f, 0.5f, 0.3f, 1f, 1f];
    public float[] line4_paras = [0.65f, 0.35f, 0f, 0f, 1f, 0f];
    public float[] line5_paras = [0.35f, 0.15f, 0f, 0f, 1.2f, 0f];
    public float[] line6_paras = [0.3f, 0.1f, 0f, 0f, 1f, 0f];

    /// <summary>The pause between two waves of bursting balls.</summary>
    public float ballBombDelayTime = 0.1f;

    // The pause between a bomb's sound and its blast.
    public float fireBombEffTime = 0.02f;
    public float mirrorBombEffTime = 0.1f;

    /// <summary>A thrown combined bomb's time per cell of distance.</summary>
    public float combItemDisUseTime = 0.07f;

    public float spriteBall_waitMax = 0.5f;

    /// <summary>Zero switches the screen shake off.</summary>
    public float shakeInterver;

    public float shakeOffset;
    public float shakeTime_bg;
    public float shakeScale_bg;
    public float shakeTime_cam;
    public float shakeTime_ui;

    public float Ladder_finishChangePage = 1f;
    public Ease Ladder_easeType;

    /// <summary>The time of a grid move of twenty rows.</summary>
    public float MoveMesh_speed_20Line = 0.5f;

    public float MoveMesh_speed_wholeLineMax = 1.5f;
    public float MeshAfter_SpeedUpBei = 3f;
    public float MeshAfter_AddDiv = 1.5f;

    public float energyBallFlyTime = 0.45f;
    public float EnergyBall_normalBallFlyTime = 0.15f;
    public float EnergyBall_handBallFlyTime = 0.15f;

    public float ChangeBall_TwoBallChangeTime = 0.3f;
    public float ChangeBall_ThreeBallChangeTime = 0.4f;

    public float RocketEffct_EffectDelay = 0.3f;
    public float RocketEffct_MoveLevelDelay = 1f;
    public float RocketEffct_WaterClearBallDelay = 0.01f;

    /// <summary>The pause between the later bonus balls of a win.</summary>
    public float WinActBall_totalDelayTime = 0.01f;

    // The ripple around a landed ball: its force, how it fades in the near and the far rings, and its two moves.
    public float BallHit_hitAnimaForce = 1.15f;
    public float BallHit_subHitPara_front3;
    public float BallHit_subHitPara;
    public float BallHit_firstMoveLen = 0.6f;
    public float BallHit_firstMoveSpeedChange = 10f;
    public float BallHit_secondMoveLen = 0.5f;
    public float BallHit_secondMoveSpeedChange = 10f;

    public float MapMoveChar_timeMul = 1.3f;
    public Ease MapMoveChar_easeType = Ease.InOutQuad;

    public static GameEffectVarMgr Instance => instance.OrLog("LogicBehaviourMgr null!");

    protected override void OnCreate() => instance = this;
}
