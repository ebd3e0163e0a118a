/*
 * FlyAnimation finds the ball two levels up, lifts ball and plane above the other sprites and
 * starts a time-out; PlayStopAnima restores the drawing orders, plays the landing and cancels the
 * time-out. The ball and the saved orders are shared between the two, so a landing needs a
 * take-off before it.
 */
namespace Tumblewick;

/// <summary>The little plane that carries a loose ball to a new cell.</summary>
public sealed class FallAnimalMode : Component
{
    private const string Flying = "fly_2";
    /// <summary>
    /// The ball is drawn at this order and the plane at one more, 1001, so the plane stays in front
    /// of its ball.
    /// </summary>
    private const int FlyingOrder = 1000;
    private const float LongestFlightSeconds = 6f;
    private const float TakeOffDip = 0.5f;
    private const float LandingBounce = 0.1f;
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 0.3f;

    public required Rig flyPlane;
    public required Ease startFly;

    /// <summary>The cell in which the ball will land; none while it waits.</summary>
    public Square? findNewSquare;

    private bool _isFly;
    private Ball? ball;
    private int _ballSpriteOriginSoringOrder;
    private int _flyPlaneOriginSoringOrder;

    /// <summary>Takes off; in an undo without the dip and the sound.</summary>
    public void FlyAnimation(bool isReCall)
    {
        // The old target is dropped before the ball is looked up, so it is gone even when there is
        // no ball to carry.
        findNewSquare = null;
        ball = Node.Parent?.Parent?.Get<Ball>();
        if (ball is null)
        {
            return;
        }

        CallDelayed(CheckAlwaysFlyBall, LongestFlightSeconds);
        _isFly = true;
        (_ballSpriteOriginSoringOrder, ball.ballSpriteRer.SortingOrder) = (ball.ballSpriteRer.SortingOrder, FlyingOrder);
        (_flyPlaneOriginSoringOrder, flyPlane.Group.SortingOrder) = (flyPlane.Group.SortingOrder, FlyingOrder + 1);
        var seconds = flyPlane.Play("fly_1");
        flyPlane.Queue(Flying, loop: true);
        if (!isReCall)
        {
            // The dip fills the take-off clip: half of its length down by 0.5, the other half back
            // up.
            Bob(ball.Node, -TakeOffDip, seconds / 2f, seconds / 2f);
            Sounds.PlaySound(Sounds.xiaofeiji);
        }
    }

    /// <summary>Lands; in an undo without the bounce.</summary>
    public void PlayStopAnima(bool isReCall)
    {
        // The ball is null before the first take-off and may be destroyed during a flight; in both
        // cases there is nothing to restore.
        if (!ball.Exists())
        {
            return;
        }

        ball.ballSpriteRer.SortingOrder = _ballSpriteOriginSoringOrder;
        flyPlane.Group.SortingOrder = _flyPlaneOriginSoringOrder;
        var seconds = flyPlane.Play("fly_3");
        if (!isReCall)
        {
            _isFly = false;
            var (up, down) = (seconds / 3f, seconds / 4f);
            Bob(ball.Node, LandingBounce, up, down);
            // The callback waits for the whole bounce: a clip of 1.2 seconds gives 0.4 up and 0.3
            // down, so it runs after 0.7.
            CallDelayed(AfterStopFallBall, up + down);
        }

        CancelDelayed(CheckAlwaysFlyBall);
    }

    public void ScaleBall()
    {
        Tween.Scale(Node, PulseScale, PulseSeconds, Ease.InOutQuad);
        // The second tween is delayed by the length of the first, so the pulse grows and then
        // shrinks, 0.6 seconds in all.
        Tween.Scale(Node, 1f, PulseSeconds, Ease.InOutQuad).Delay(PulseSeconds);
    }

    /// <summary>
    /// True only while the looping clip plays, so the take-off and landing clips do not count as
    /// flying.
    /// </summary>
    public bool CheckBallIsFlying() => _isFly && flyPlane.Exists() && flyPlane.Current() == Flying;

    private static void AfterStopFallBall()
    {
        if (LevelData.IsGhostLevel)
        {
            DrawLine.Instance.ClearGhostHitBottomBall();
        }
    }

    private void Bob(Node carried, float height, float thereSeconds, float backSeconds)
    {
        var rest = carried.LocalPosition;
        Tween.MoveLocal(carried, rest + (Vector3.UnitY * height), thereSeconds, startFly);
        Tween.MoveLocal(carried, rest, backSeconds, startFly).Delay(thereSeconds);
    }

    /// <summary>No ball stays in the air for good.</summary>
    private void CheckAlwaysFlyBall()
    {
        // Runs six seconds after take-off, and sends the ball off only if it still exists, is in
        // the looping flight and is still listed as falling.
        if (ball.Exists() && CheckBallIsFlying() && Controller.FallBallList.Contains(ball))
        {
            ball.StartRoutine(ball.FlyToTarget());
        }
    }
}
