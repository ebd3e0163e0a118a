/*
 * Drives the small ghost of this object and the big one held by the launcher through PlayThenIdle,
 * which plays an animation and queues an idle behind it. Take-off, flight and landing each choose
 * their clips, and a landing at the top leads on to the winning clips of both ghosts. In the other
 * direction, HandleEvent turns named moments of an animation into game steps, so the names used
 * here must agree with the rig's data. Outside ghost levels the helper plays nothing.
 */
namespace Tumblewick;

// The animations, footprints and sounds of the two ghosts.
public sealed partial class DrawLine
{
    /// <summary>The length reported for an animation that was not played.</summary>
    private const float NothingPlayed = 0.01f;

    private const float SecondFlightChance = 0.4f;
    /// <summary>
    /// Measures both the tail line and the moves left, and both must exceed it: 6 and 6 give
    /// normal, while 5 and 20 give normal_q.
    /// </summary>
    private const int AnxiousWithin = 5;
    private const float SmallestFootprint = 0.2f;
    private const float CentreSeconds = 0.77f;
    private const int WinningGhostOrder = 600;

    /// <summary>
    /// A slide that isn't immediate waits 0.2 s, winds up for 0.4 s and travels for 0.87 s, so the
    /// big ghost arrives about 1.47 s after the call.
    /// </summary>
    private const float SlideReactionSeconds = 0.2f;
    private const float SlideWindUpSeconds = 0.4f;
    private const float SlideSeconds = 0.87f;
    /// <summary>
    /// Whole ball widths choose the clip and fractions are dropped: 3.9 widths count as 3 and play
    /// the near clip, 7.9 count as 7 and play the middle one, and 8 play the far one.
    /// </summary>
    private const int NearSlideCells = 3;
    private const int MiddleSlideCells = 7;

    public required Rig ghost;
    public required Template _ghostFootPrinterObj;

    /// <summary>Flashes the line below which balls drop.</summary>
    public required Animator panelGhostAni;

    private Routine? corGhostSound;
    private bool _isFinishedWin2;

    private static string GhostIdle => GameBattleMgr.G_GhostNormalAniName;

    private static Rig BigGhost => GameLauncher.Instance.ghost_big;

    /// <summary>Plays an animation of the small ghost and returns its length. A climbing or victorious ghost does not go idle.</summary>
    public float PlayGhostAnim(string aniName, int startIdx, bool isLoop) =>
        aniName == GhostIdle && (isUpdateGhostPos || GameBattleMgr.G_CurGameIsFinishedAndWin)
            ? NothingPlayed
            : PlayThenIdle(ghost, aniName, startIdx, isLoop, GhostIdle);

    public float PlayBigGhostAnim(string aniName, int startIdx, bool isLoop) =>
        PlayThenIdle(BigGhost, aniName, startIdx, isLoop, GameBattleMgr.G_BigGhostNormalAniName);

    /// <summary>Plays one animation of the small ghost, then loops another.</summary>
    public void PlayGhostTwoAnim(string aniName1, string aniName2, int startIdx = 0) => PlayThenIdle(ghost, aniName1, startIdx, isLoop: false, aniName2);

    public void ShowPig(bool isshow) => ghost.Node.Active = isshow;

    public Vector3 GetPigPosition() => ghost.Node.Position;

    public void ShowBigGhost(bool isshow) => BigGhost.Node.Active = isshow;

    /// <summary>Moves the big ghost along the top line, at once or by sliding.</summary>
    public void MoveBigGhost(float xPos, bool isImdia)
    {
        if (isImdia)
        {
            BigGhost.Node.LocalPosition = BigGhost.Node.LocalPosition.WithX(xPos);
        }
        else
        {
            CallDelayed(() => SlideBigGhost(xPos), SlideReactionSeconds);
        }
    }

    public void PlayGhostWin2()
    {
        // The flag lets the win2 pair start once; a repeated call would otherwise restart both
        // animations.
        if (_isFinishedWin2)
        {
            return;
        }

        _isFinishedWin2 = true;
        PlayGhostAnim("win2", 0, isLoop: true);
        RestartBigGhost("win2");
    }

    /// <summary>
    /// Returns the length of the first animation without the idle, or 0.01 when the level has no
    /// ghost. That length is also the delay of the queued idle, so Play has to come first.
    /// </summary>
    private static float PlayThenIdle(Rig rig, string animation, int track, bool isLoop, string idle)
    {
        if (!LevelData.IsGhostLevel)
        {
            return NothingPlayed;
        }

        var seconds = rig.Play(animation, isLoop, track);
        if (!isLoop)
        {
            rig.Queue(idle, loop: true, delay: seconds);
        }

        return seconds;
    }

    private static string GetFlyingName() => Rng.Value < SecondFlightChance ? "fly_6" : "fly_2";

    /// <summary>
    /// Plays the first clip once even if the ghost is already still, then repeats the other while
    /// it moves. The flag is tested only after a clip's length has passed, so a stop takes effect
    /// between clips.
    /// </summary>
    private static IEnumerator<Wait> GhostSoundCtrl()
    {
        var clip = Sounds.xiaofeizhu;
        do
        {
            Sounds.PlaySound(clip);
            yield return Wait.Seconds(clip.Length);
            clip = Sounds.xiaoyouling03;
        }
        while (GameBattleMgr.G_isGhostMoving);
    }

    /// <summary>The ghost grows anxious near the top, and when the moves run low.</summary>
    private void ChooseGhostIdle() =>
        GameBattleMgr.G_GhostNormalAniName = _tailTestBallLastLine > AnxiousWithin && LevelData.limitAmount > AnxiousWithin ? "normal" : "normal_q";

    /// <summary>The ghost points at itself while the shot would land on it.</summary>
    private void ChangeGhostToZhi(bool isToZhi)
    {
        // Replacing a take-off would lose the event that starts the climb.
        if (!LevelData.IsGhostLevel || isUpdateGhostPos)
        {
            return;
        }

        var current = ghost.Current();
        // A ghost already in zhi_1 or zhi_2 is left alone, so repeated calls during one aim don't
        // start the gesture again.
        if (isToZhi && current is not ("zhi_1" or "zhi_2"))
        {
            PlayGhostTwoAnim("zhi_1", "zhi_2");
        }
        else if (!isToZhi && current != "zhi_3" && current != GhostIdle)
        {
            PlayGhostTwoAnim("zhi_3", GhostIdle);
        }
    }

    /// <summary>
    /// The clip must be fly_1 or fly_5, since HandleEvent accepts the jump event from these two
    /// alone.
    /// </summary>
    private void PlayTakeOff(bool toTheRight)
    {
        ghost.Speed = 1f;
        GameBattleMgr.G_ghostFirstShow = false;
        PlayGhostTwoAnim(toTheRight ? "fly_5" : "fly_1", "fly_2");
    }

    private void PlayInFlight(string animation) => PlayGhostTwoAnim(animation, GetFlyingName());

    private void PlayLanding()
    {
        ghost.Speed = 1f;
        if (GameBattleMgr.G_ghostToTheTop)
        {
            PlayGhostWinAct();
        }
        else
        {
            PlayGhostTwoAnim("fly_3", GhostIdle);
        }
    }

    /// <summary>
    /// The big ghost waits for the length of fly_3end, so that its win starts as the small ghost
    /// passes on to its own.
    /// </summary>
    private void PlayGhostWinAct()
    {
        PlayGhostTwoAnim("fly_3end", "win");
        GameEvent.Instance.RemoveGameBalls();
        CallDelayed(PlayGhostWin, ghost.Duration("fly_3end"));
    }

    private void PlayGhostWin() => RestartBigGhost("win");

    private void RestartBigGhost(string animation)
    {
        BigGhost.ClearTracks();
        PlayBigGhostAnim(animation, 0, isLoop: false);
    }

    private void SlideBigGhost(float xPos)
    {
        var node = BigGhost.Node;
        var way = xPos - node.Position.X;
        if (MathF.Abs(way) <= BallWidth)
        {
            return;
        }

        var (near, middle, far) = way >= 0f ? ("right3", "right2", "right") : ("left3", "left2", "left");
        var cells = (int)(MathF.Abs(way) / BallWidth);
        PlayBigGhostAnim(cells <= NearSlideCells ? near : cells <= MiddleSlideCells ? middle : far, 0, isLoop: false);
        // A slide still under way would go on pulling the same node to its old target.
        Tween.StopAll(node);
        Tween.MoveLocal(node, node.LocalPosition.WithX(xPos), SlideSeconds, Ease.Linear).Delay(SlideWindUpSeconds);
    }

    private void RefreshGhostPrint() => AddGhostFootPrint(GetPigPosition());

    private void AddGhostFootPrint(Vector3 pos)
    {
        var print = ObjectPoolMgr.Instance.GetObj(_ghostFootPrinterObj);
        // Hangs the print two levels above the ghost, so it stays behind when the ghost or its
        // parent moves.
        print.SetParent(ghost.Node.Parent?.Parent);
        // A pooled print may still carry the values of its last use, so scale, place and rotation
        // are all set anew.
        print.LocalScale = new Vector3(Rng.Range(SmallestFootprint, 1f));
        print.Position = pos;
        print.Rotation = 0f;
        print["smoke"].Require<Rig>().Play("smoke");
    }

    private void OnGhostBallDrop()
    {
        panelGhostAni.SetTrigger("PigLineTriger");
        Board.DoOnMoveMeshRootEnd(true, false);
    }

    private void HandleEvent(RigEvent moment)
    {
        switch (moment.Name)
        {
            case "move3" when CanGhostSpeedUp:
                Tuning.ghost_SpeedAdd -= Tuning.ghost_SpeedAddStep;
                break;
            // A take-off's jump only arms the flag; a jump2 that finds it unset does nothing.
            case "jump" when moment.Animation is "fly_1" or "fly_5":
                _isChangeGhostRot = true;
                break;
            case "jump2" when _isChangeGhostRot:
                LeaveTheGround();
                break;
            case "move1":
                Tween.Move(_tailTestBall, _tailTestBall.Position.WithX(0f), CentreSeconds, Ease.Linear);
                break;
            case "end":
                _tailTestBall.Active = false;
                break;
            case "mub":
                StartGhostWin();
                break;
            case "yanwu":
                Sounds.PlaySound(Sounds.xiaoyouling02);
                GameLauncher.Instance.ShowGhostCloud(false);
                break;
        }
    }

    /// <summary>
    /// Sorting and fireworks are left out once isPlayGameVictory is set; the logo and the winning
    /// coroutine run either way.
    /// </summary>
    private void StartGhostWin()
    {
        Panel.PlayWinLogo();
        GameEvent.Instance.StartCoroForGhostWinAction();
        if (!Controller.isPlayGameVictory)
        {
            ChangeGhostSorting();
            Panel.PlayWinFireWorks();
        }
    }

    private void ChangeGhostSorting() => ghost.SetSorting(SortingLayers.Default, WinningGhostOrder);
}
