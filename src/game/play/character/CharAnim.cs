namespace Tumblewick;

/// <summary>The character beside the launcher, who acts out what happens in the level.</summary>
public sealed partial class CharAnim : Component
{
    private const float FadeSeconds = 0.1f;
    private const float HurriedSpeed = 2f;
    private const float OffScreenDistance = 1000f;

    public static CharAnim Instance = null!;

    /// <summary>Has one state for each clip name, and no transitions of its own.</summary>
    public required Animator anim;

    /// <summary>Shown while aiming.</summary>
    public required Node faZhanEff;

    /// <summary>Shown from the shot until the next aim.</summary>
    public required Node _attackEffct;

    private readonly Queue<DestoryBallLevel> _desBallLvQueue = [];
    private CharActState _charActState = CharActState.Normal;
    private string charCurAnimName = charNormal_1;

    /// <summary>The reaction to a power ball that is still to be played.</summary>
    private string? powerUpToDoAni;

    /// <summary>The highest praise that the character has reacted to since the shot began.</summary>
    private DestoryBallLevel _curRndBigLv;

    private Vector3 oriPos;

    public CharActState CurCharActState
    {
        get => _charActState;
        private set
        {
            var old = _charActState;
            _charActState = value;
            if ((old == CharActState.Normal) != (value == CharActState.Normal))
            {
                StopIdleVariants();
            }

            // The level takes no shot before this, so it must happen however the entrance ends.
            if (old == CharActState.LoadPop && value != CharActState.LoadPop && GameBattleMgr.G_CorAfterFinishLoadAni is null)
            {
                Battle.OnAfterFinishedLoadAni();
            }
        }
    }

    /// <summary>Comes on screen and waits for the level to begin.</summary>
    public void PlayWaitAni()
    {
        Act(CharActState.StartWait, charStartWait);
        Node.Position = oriPos;
    }

    /// <summary>Plays the entrance, and with it starts the level's first steps.</summary>
    public void LoadPop()
    {
        Panel.InitGameStarOri();
        Board.DoInitGhostLogic();
        Act(CharActState.LoadPop, charLoadPop);
        if (StartGameItemMgr.instance.GetAddMovesNum() > 0)
        {
            StartGameItemMgr.instance.DoAddMovesLogic();
        }
    }

    /// <summary>Cuts the entrance short for an impatient player.</summary>
    public void CutLoadPopAni()
    {
        if (charCurAnimName == charLoadPop && GameBattleMgr.G_CorAfterFinishLoadAni is null)
        {
            Idle(changeAnyWay: true, LongRest);
        }
    }

    public void StartAim()
    {
        ClearPowerUpToDoAni();
        faZhanEff.Active = true;
        Act(CharActState.AimAtPop, charAimAt);
        IsActiveAttackEff(false);
    }

    public void Throw()
    {
        Act(CharActState.WatchPop, charWatchPop);
        IsActiveAttackEff(true);
    }

    public void ChangeBall()
    {
        CurCharActState = CharActState.ChangeBall;
        PlayAniWithName(charChangeBall, fadeTime: 0f);
    }

    public void Win() => Conclude(CharActState.WinGame, charWin);

    public void Lose() => Conclude(CharActState.LoseGame, charLose);

    /// <summary>The streak has grown. The character leaves the cheering to the streak meter.</summary>
    public void GetStreakBonus()
    {
    }

    /// <summary>Cheers a power ball that went off, as soon as the throw has played.</summary>
    public void SetPowerUpBallShot(bool isPowerBall)
    {
        if (!isPowerBall)
        {
            return;
        }

        powerUpToDoAni = charDestroyBallHappy_1;
        if (CurCharActState != CharActState.WatchPop)
        {
            PlayShotPowerUpBallHappy();
        }
    }

    /// <summary>Reacts to a praise word, unless this shot has had a higher one.</summary>
    public void OnSetDestroyLv(DestoryBallLevel lv)
    {
        if (lv <= _curRndBigLv)
        {
            return;
        }

        _curRndBigLv = lv;
        if (CurCharActState == CharActState.DestroyBallLv)
        {
            _desBallLvQueue.Enqueue(lv);
            SpeedUpCurAni(HurriedSpeed);
        }
        else if (_desBallLvQueue.Count == 0)
        {
            _desBallLvQueue.Enqueue(lv);
            PlayDestroyBallLevel();
        }
    }

    public void ClearAllDestroyLv()
    {
        _desBallLvQueue.Clear();
        _curRndBigLv = DestoryBallLevel.None;
    }

    public void SpeedUpCurAni(float speed) => anim.Speed = speed;

    public void IsActiveAttackEff(bool isActive) => _attackEffct.Active = isActive;

    public void ClearPowerUpToDoAni() => powerUpToDoAni = null;

    protected override void OnCreate()
    {
        Instance = this;
        oriPos = Node.Position;
        if (Menus.IsInLevel)
        {
            Node.Position -= Vector3.UnitX * OffScreenDistance;
        }
    }

    protected override void OnEnable()
    {
        Ball.OnThrew += Throw;
        GameEvent.OnStatus += OnStatusChange;
    }

    protected override void OnDisable()
    {
        Ball.OnThrew -= Throw;
        GameEvent.OnStatus -= OnStatusChange;
    }

    protected override void OnUpdate()
    {
        if (Menus.IsInLevel)
        {
            CountIdleTime();
            CheckWatchLoop();
        }

        if (anim.HasPlayed(charCurAnimName))
        {
            OnFinishedAni(charCurAnimName);
        }
    }

    private void OnStatusChange(GameState status)
    {
        if (status == GameState.WinProccess)
        {
            Win();
        }
    }

    private void OnFinishedAni(string aniName)
    {
        switch (aniName)
        {
            case charAimAt:
                PlayAniWithName(charAimLoop);
                break;
            case charWatchPop or charWatchPopEnd when powerUpToDoAni is not null:
                PlayShotPowerUpBallHappy();
                break;
            case charWatchPop:
                LookAtBall();
                break;
            case charWatchPopEnd:
                Idle(changeAnyWay: false, KeepIdleTime);
                OnAimFinishToIdle();
                break;
            case charEndPop_2:
                PlayAniWithName(powerUpToDoAni ?? charDestroyBallHappy_1);
                ClearPowerUpToDoAni();
                break;
            case charDestroyBallHappy_1 or charDestroyBallHappy_2 or charGetStreakBonus or charDestroyBallHappy_4 or charDestroyBallHappy_5:
                FinishCheer();
                break;
            case charWin when CurCharActState == CharActState.WinGame:
                AfterWin();
                break;
            case charLoadPop or charWin:
                Idle(changeAnyWay: true, LongRest);
                break;
            case charLose:
                AfterLose();
                break;
            case charChangeBall:
                Idle(changeAnyWay: true, KeepIdleTime);
                break;
            default:
                FinishIdleClip(aniName);
                break;
        }
    }

    private void PlayAniWithName(string name, float fadeTime = FadeSeconds)
    {
        if (name is not (charAimAt or charAimLoop))
        {
            faZhanEff.Active = false;
        }

        if (name != charCurAnimName)
        {
            anim.CrossFade(name, fadeTime);
            charCurAnimName = name;
        }
    }

    private void Act(CharActState state, string clip)
    {
        CurCharActState = state;
        PlayAniWithName(clip);
    }

    private void Conclude(CharActState state, string clip)
    {
        Act(state, clip);
        ClearPowerUpToDoAni();
    }

    private void AfterWin() => Conclude(CharActState.AfterWin, charAfterWin);

    private void AfterLose() => Conclude(CharActState.AfterLose, charAfterLose);

    private void LookAtBall() => Act(CharActState.WatchPopLoop, charWatchPopLoop);

    private void CheckWatchLoop()
    {
        if (CurCharActState == CharActState.WatchPopLoop && State == GameState.Playing && GameBattleMgr.G_RoundState == GameRndState.RndEnd)
        {
            Idle(changeAnyWay: false, KeepIdleTime);
        }
    }

    /// <summary>Turns from the board; the cheer itself follows when this has played.</summary>
    private void PlayShotPowerUpBallHappy() => Act(CharActState.ShotPowerBallHappy, charEndPop_2);

    private void PlayDestroyBallLevel()
    {
        if (CurCharActState != CharActState.ShotPowerBallHappy)
        {
            PlayDestroyBallLevelAni(_desBallLvQueue.Dequeue());
        }
    }

    private void PlayDestroyBallLevelAni(DestoryBallLevel level) =>
        Act(CharActState.DestroyBallLv, level == DestoryBallLevel.Level4 ? charDestroyBallHappy_1 : charNormal_1);

    private void FinishCheer()
    {
        if (_desBallLvQueue.Count == 0)
        {
            Idle(changeAnyWay: true, KeepIdleTime);
            return;
        }

        // A praise held back while he cheered a power ball plays now; asking again in that state would leave him standing still.
        SpeedUpCurAni(_desBallLvQueue.Count > 1 ? HurriedSpeed : 1f);
        PlayDestroyBallLevelAni(_desBallLvQueue.Dequeue());
    }
}
