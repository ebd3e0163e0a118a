namespace Tumblewick;

/// <summary>A sprite freed from a ball: it hovers, is sent to another ball, and strikes it.</summary>
public sealed class FlySpriteAnim : Component
{
    private const string Hover = "elfball_Anim_02";
    private const float TimeoutSeconds = 2f;

    /// <summary>The ball that it flies to; none while it hovers.</summary>
    public Node? FindClearBall;

    public bool _isLocalPos;

    /// <summary>The end of the flight, in the space of the sprite's parent.</summary>
    public Vector3 _targetPos;

    public bool targetBallIsFlySprite;

    /// <summary>The cell of the ball that freed it.</summary>
    public (int Row, int Col) originBallPos;

    /// <summary>The target that the level appoints for this sprite has been used.</summary>
    public bool isFindAppointBall;

    /// <summary>The time-out has fired once, and is not set again.</summary>
    private bool _isStartInvoke;

    private Routine? _flight;

    private Animator anim => field ??= Node.Require<Animator>();

    public void InitFlySpriteBall(int row, int col)
    {
        isFindAppointBall = false;
        originBallPos = (row, col);
        PlayFlyAnimation();
    }

    /// <summary>Hovers without a target.</summary>
    public void PlayFlyAnimation()
    {
        FindClearBall = null;
        anim.Play(Hover);
    }

    /// <summary>The event at the end of the hover, whose second half then repeats.</summary>
    public void EndOfFlyAnimation()
    {
        anim.Play(Hover, normalizedTime: 0.5f);
        if (!_isStartInvoke)
        {
            CallDelayed(TooLongNoMove, TimeoutSeconds);
        }
    }

    public void SetMoveInfo(Node findClearBall, bool isLocalPos, Vector3 targetPos)
    {
        FindClearBall = findClearBall;
        _isLocalPos = isLocalPos;
        _targetPos = targetPos;
        ReadyForSpriteMove();
    }

    /// <summary>Sets off for the target, after the sprites that were sent to the same ball earlier.</summary>
    public void ReadyForSpriteMove()
    {
        _flight?.Stop();
        _flight = StartRoutine(FlyAfter(FindClearBall.OrNull()?.Get<Ball>()?.sameBallDesForDelay ?? 0f));
    }

    /// <summary>The event at the end of the strike.</summary>
    public void EndOfAnimation() => Controller.SpriteBallLogic(Node, FindClearBall);

    private IEnumerator<Wait> FlyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Require<FlySpriteMoveAnima>().PlayFlyAnima(Node.LocalPosition, _targetPos, ChangeAnimation);
    }

    private void ChangeAnimation() => anim.Play("elfball_Anim_die");

    private void TooLongNoMove()
    {
        _isStartInvoke = true;
        if (anim.IsIn(Hover))
        {
            Controller.RemoveSprite(Node);
        }
    }
}
