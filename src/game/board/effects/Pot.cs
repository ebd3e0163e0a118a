namespace Tumblewick;

/// <summary>Catches the balls that fall to the bottom and, on a round level, the shots that miss the disc.</summary>
public sealed class Pot : Component
{
    protected override void OnContact(Collider other)
    {
        // A ball that touches two pots belongs to the first.
        if (!Ball.IsBallNode(other.Node) || other.Node.Get<Ball>() is not { } ball || ball.DeadBallData.FallBallPos != Vector3.Zero)
        {
            return;
        }

        bool isRoundLevel = GameBattleMgr.Instance.IsTargetRoundGame();
        bool isMiss = isRoundLevel && ball is { isCollisionBorder: true, square: null, falling: false };
        if (!isMiss && !ball.falling)
        {
            return;
        }

        ball.PowerUp = Powerups.NONE;
        ball.DeadBallData.FallBallPos = ball.Node.Position;
        if (isMiss)
        {
            ball.RecordMiss();
        }

        MainBatScript.inst.PlayToEndPlaceEff(ball);
        ball.Node.Get<Body>()?.IsKinematic = true;
        if (isRoundLevel)
        {
            Ball.ResumePlay();
        }
    }
}
