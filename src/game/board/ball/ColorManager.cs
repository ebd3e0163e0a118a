namespace Tumblewick;

/// <summary>Changes the colour of the ball on the same node.</summary>
public sealed class ColorManager : Component
{
    /// <summary>The colour last given by <see cref="SetColor"/>.</summary>
    public ItemColor BallType;

    /// <summary>The colour that was drawn when the ball broke open.</summary>
    public ItemColor originColor;

    private Ball Ball => Node.Require<Ball>();

    /// <summary>Makes the ball the plain one of a colour, unless it has a power.</summary>
    public void SetColor(ItemColor color)
    {
        if (Ball.powerUp == Powerups.NONE)
        {
            BallType = color;
            Ball.itemKind = Board.GetItemKindByColor(color);
        }
    }

    /// <summary>Uncovers a ball under a cloud, or gives a breakable one the random colour that it hides.</summary>
    public void ChangeRandomColor()
    {
        Ball ball = Ball;
        if (ball.IsCloudBall)
        {
            ball.GetPropBallObj(GameConstants.PropBallEnum.CloudObstacle)?.Destroy();
            ball.KeepDeadBallInfo(Node, UndoList.Changed);
            ball.IsCloudBall = false;
        }
        else if (ball.ItemKind.GetNextBallAfterDestroy().color == ItemColor.random)
        {
            RevealColor(ball);
        }
    }

    private void RevealColor(Ball ball)
    {
        // The record keeps the colour, so that undoing and breaking the ball again cannot draw a better one.
        ItemColor drawnBefore = ball.DeadBallData.OriginColor;
        originColor = drawnBefore == default ? Controller.GetOneFromGameColor(isRefrshGameColor: false) : drawnBefore;
        ball.DeadBallData.OriginColor = originColor;
        ball.KeepDeadBallInfo(Node, UndoList.Changed);
        if (!ball.isTarget && ball.ItemKind.powerUp == Powerups.NONE)
        {
            ball.itemKind = Board.GetItemKindByColor(originColor);
        }

        ball.DestroyPrefabs();
    }
}
