namespace Tumblewick;

/// <summary>Catches the balls that fall to the bottom and, on a round level, the shots that miss the disc.</summary>
public sealed class Pot : Component
{
    public const int Count = 11;

    private const float FirstX = -3.38f;
    private const float Spacing = 0.67f;

    /// <summary>The world x of a pot, counted from 0 at the left.</summary>
    public static float XOf(int pot) => FirstX + (Spacing * pot);

    protected override void OnContact(Collider other)
    {
        // A ball that touches two pots belongs to the first.
        if (!Ball.IsBallNode(other.Node) || other.Node.Get<Ball>() is not { } ball || ball.DeadBallData.FallBallPos != Vector3.Zero)
        {
            return;
        }

        bool isRoundLevel = Battle.IsTargetRoundGame();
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

        Controller.PlayToEndPlaceEff(ball);
        ball.Node.Get<Body>()?.IsKinematic = true;
        if (isRoundLevel)
        {
            Ball.ResumePlay();
        }
    }
}
