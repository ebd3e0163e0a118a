namespace Tumblewick;

/// <summary>The look of a clone ball, which takes the colour of a group that bursts next to it.</summary>
public sealed class CloneBallAnim : Component
{
    private const float SecondsBetweenBalls = 0.05f;
    private const float GhostDelayAfterLastClone = 0.1f;
    private const float GhostDelayBetweenClones = 0.5f;

    private Ball? _changeBallCom;
    private ItemColor _afterChangeColor;
    private bool _isLastBall;

    /// <summary>The colour changes of this ball that the battle manager has counted as running.</summary>
    private int _cloneState;

    private Animator _anim => Node.Require<Animator>();

    public void PlayStartAnim() => _anim.Play("clone_ball");

    /// <summary>Schedules the colour change of one ball of a cluster; the last one starts the match.</summary>
    public void InitParam(Node cloneBall, int aryIdx, bool lastBall, ItemColor newColor)
    {
        _changeBallCom = cloneBall.Require<Ball>();
        _changeBallCom.isStartClone = true;
        _isLastBall = lastBall;
        _afterChangeColor = newColor;
        CallDelayed(PlayColorAnim, aryIdx * SecondsBetweenBalls);
    }

    /// <summary>The colour clips call this midway.</summary>
    public void ChangeColor()
    {
        if (_changeBallCom is { IsDestroyed: false } ball)
        {
            ball.SetSpriteRendEnabled(true);
            ball.Node.Require<ColorManager>().SetColor(_afterChangeColor);
        }
    }

    /// <summary>The colour clips call this at their end.</summary>
    public void EndOfAnimal()
    {
        if (_isLastBall)
        {
            Battle.cntChangeColorBallTime++;
            _changeBallCom?.DestroyMatchColors();
            Battle.ResetMoveGhostToTopDelay(GameBattleMgr.G_ghostDelay_cloneBallLastBallTime);
            GameBattleMgr.G_ghostDelay_destroyBallQuickTime = GhostDelayAfterLastClone;
        }
        else
        {
            GameBattleMgr.G_ghostDelay_destroyBallQuickTime = GhostDelayBetweenClones;
            Battle.ResetMoveGhostToTopDelay(GameBattleMgr.G_ghostDelay_cloneBallChangingBallTime);
        }

        ChangeCloneBallState(isIng: false);
    }

    /// <summary>Stops counting the colour change of a ball that bursts in the middle of it.</summary>
    public void CheckNumOfIngCloneBall() => ChangeCloneBallState(isIng: false);

    /// <summary>Three of the names do not say which colour their clip shows.</summary>
    private static string? ClipFor(ItemColor color) => color switch
    {
        ItemColor.BLUE => "CloneBlue",
        ItemColor.GREEN => "CloneGreen",
        ItemColor.RED => "ClonePink",
        ItemColor.VIOLET => "CloneRed",
        ItemColor.YELLOW => "CloneYellow",
        ItemColor.ORANGE => "CloneViolet",
        _ => null,
    };

    private void PlayColorAnim()
    {
        // A ball that has burst goes at the end of the frame, and would take a change that was counted with it.
        if (_changeBallCom is not { destroyStarted: false } ball)
        {
            return;
        }

        string? clip = ClipFor(_afterChangeColor);
        ball.SetSpriteRendEnabled(clip is null);
        if (clip is not null)
        {
            ChangeCloneBallState(isIng: true);
            _anim.Play(clip);
            Sounds.PlaySound(Sounds.kelongqiu);
        }
    }

    private void ChangeCloneBallState(bool isIng)
    {
        if (isIng || _cloneState > 0)
        {
            int change = isIng ? 1 : -1;
            _cloneState += change;
            Battle.ChangeNumOfIngCloneBall(change);
        }
    }
}
