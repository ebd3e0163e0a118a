/*
 * Runs the ripple that a landing sends through the grid, and the mark for a shot without a match.
 * PlayHitAnim walks outwards through NextRing and starts a routine on the balls it finds, which
 * slides them away and back in local space. The shared animTable keeps a ball from joining two
 * rings, and _hitAnimCoroutine keeps a new ripple from disturbing a slide still running.
 */
namespace Tumblewick;

public sealed partial class Ball
{
    private const int RippleRings = 9;
    private const int StrongRippleRings = 3;
    private const float RippleDistancePerForce = 0.1f;

    private Routine? _hitAnimCoroutine;

    private bool animStarted => _hitAnimCoroutine is { IsRunning: true };

    /// <summary>Pushes the balls round a landing outwards and lets them spring back, more gently from ring to ring.</summary>
    /// <param name="newBallPos">Where this ball has landed.</param>
    /// <param name="animTable">Collects the balls that have been pushed.</param>
    private void PlayHitAnim(Vector3 newBallPos, HashSet<Ball> animTable)
    {
        GameEffectVarMgr tuning = GameEffectVarMgr.Instance;
        float force = tuning.BallHit_hitAnimaForce;
        List<Ball> ring = [this];
        for (int i = 0; i < RippleRings; i++)
        {
            ring = NextRing(ring, animTable);
            foreach (Ball ball in ring)
            {
                ball.PlayHitAnimCorStart(newBallPos, force);
            }

            // With full force F on ring 1, front factor a and later factor b, ring 4 gets F·a³ and
            // ring 5 gets F·a³·b.
            force *= i < StrongRippleRings ? tuning.BallHit_subHitPara_front3 : tuning.BallHit_subHitPara;
        }

        if (animTable.Count > 0)
        {
            PlayHitAnimCorStart(newBallPos, tuning.BallHit_hitAnimaForce);
        }
    }

    private List<Ball> NextRing(List<Ball> ring, HashSet<Ball> pushed)
    {
        List<Ball> next = [];
        foreach (Square cell in ring.Select(ball => ball.square).OfType<Square>())
        {
            foreach (Ball ball in Controller.FindSixGridNearBall(cell, isContainNoActive: false))
            {
                // Add fails for a ball already taken, so a ball belongs to the innermost ring that
                // reaches it.
                if (ball != this && pushed.Add(ball))
                {
                    next.Add(ball);
                }
            }
        }

        return next;
    }

    private void PlayHitAnimCorStart(Vector3 newBallPos, float force)
    {
        // A start in mid-slide would take the displaced position as home and leave the ball there.
        if (!animStarted && Node.Tag != BoardTags.CentreBall && Node.Parent is not null)
        {
            _hitAnimCoroutine = StartRoutine(PlayHitAnimCor(newBallPos, force));
        }
    }

    private IEnumerator<Wait> PlayHitAnimCor(Vector3 newBallPos, float force)
    {
        GameEffectVarMgr tuning = GameEffectVarMgr.Instance;
        float gridRotation = Node.Parent?.Parent?.Rotation ?? 0f;
        Vector2 away = (Node.Position - newBallPos).XY().Turned(-gridRotation).Normalized();
        // A ball lying exactly at newBallPos, such as the landed one, has no direction of its own
        // and follows the shot's.
        if (away == Vector2.Zero)
        {
            away = GameBattleMgr.G_shotBallVelocity.Normalized();
        }

        Vector3 home = Node.LocalPosition;
        Vector3 pushed = home + (away * force * RippleDistancePerForce).WithZ();
        // Time is share / speed, so a positive force cancels out and changes only the distance. At
        // force 2, pushed lies 0.2 away, and a firstMoveLen of 0.4 ends the slide near 0.8 of
        // that.
        yield return Wait.For(Slide(pushed, force * tuning.BallHit_firstMoveSpeedChange, force * tuning.BallHit_firstMoveLen));
        yield return Wait.For(Slide(home, force * tuning.BallHit_secondMoveSpeedChange, force * tuning.BallHit_secondMoveLen));
        // Slide ends before drawing its full share, so the exact home is restored here.
        Node.LocalPosition = home;
        MainBatScript.isDoRefreshButter = true;
    }

    /// <summary>Moves a share of the way to a local position, at a speed in ways per second.</summary>
    private IEnumerator<Wait> Slide(Vector3 to, float speed, float share)
    {
        Vector3 from = Node.LocalPosition;
        float start = Time.Now;
        for (float covered = 0f; covered < share; covered = (Time.Now - start) * speed)
        {
            Node.LocalPosition = Maths.Lerp(from, to, covered);
            MainBatScript.isDoRefreshButter = true;
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Marks a shot that has matched nothing.</summary>
    private void HitLoseEffect()
    {
        if (newBall)
        {
            Controller.bubbleBeHitEff.Borrow(Node.Position.InFront(), Node).LocalScale = Vector3.One;
        }
    }
}
