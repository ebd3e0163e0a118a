namespace Tumblewick;

public sealed partial class GameBattleMgr
{
    /// <summary>Sprites and falling animals look this many rows away before they take whatever there is.</summary>
    private const int SearchRows = 5;

    private const int RowsUnderTopBar = 4;
    private const float SameTargetDelay = 0.1f;
    private const float SpriteFlightSeconds = 1.42f;

    private static float SearchHeight => SearchRows * GameMgr.Instance.MeshRowSpacing;

    /// <summary>Whether the only sprite in the air is about to free another.</summary>
    public bool IsLastSpriteBallHitSpriteBall() =>
        Controller.SpriteBallList is [var sprite] && sprite.OrNull()?.Get<FlySpriteAnim>() is { targetBallIsFlySprite: true };

    /// <summary>Gives a target to every sprite that has none, or a new target to one sprite.</summary>
    public void SpriteBallBomb(Node? singleSprite = null)
    {
        var pool = Board.ActiveBalls().FindAll(ball => !ball.Destroyed);
        foreach (var sprite in Enumerable.Reverse(Controller.SpriteBallList).Where(sprite => singleSprite is null || sprite == singleSprite).ToList())
        {
            if (!sprite.Exists())
            {
                Controller.SpriteBallList.Remove(sprite);
                continue;
            }

            var flight = sprite.Require<FlySpriteAnim>();
            if (singleSprite is not null || !flight.FindClearBall.Exists())
            {
                flight.FindClearBall = null;
                ReleaseSprite(flight, pool);
            }
        }
    }

    private static void ReleaseSprite(FlySpriteAnim flight, List<Ball> pool)
    {
        // A sprite is named after the ball that freed it, which it must not hit.
        pool.RemoveAll(ball => flight.Name.Contains(ball.Name));
        if ((TakeAppointedTarget(flight) ?? DrawSpriteTarget(flight.Node, pool)) is { } target)
        {
            pool.Remove(target);
            SendSprite(flight, target);
        }
        else
        {
            Controller.SpriteBallList.Remove(flight.Node);
            flight.Node.Destroy();
        }

        Controller.DoGameModeMgrFunc(nameof(GameModeMgrCom.OnFlySpriteObjDestroy));
        LogicBehaviourMgr.Instance.DelayRunRefreshButter(SpriteFlightSeconds);
    }

    private static Ball? TakeAppointedTarget(FlySpriteAnim flight)
    {
        if (flight.isFindAppointBall || !LevelData.allSpriteBallAppointDict.TryGetValue(flight.originBallPos, out var cell))
        {
            return null;
        }

        flight.isFindAppointBall = true;
        return Board.GetSquare(cell.row, cell.col).Busy.OrNull();
    }

    private static Ball? DrawSpriteTarget(Node sprite, List<Ball> pool)
    {
        var height = Board.GlobalMeshes.ToLocal(sprite.Position).Y;
        var low = Panel.IsBallOutOfPanelTop(sprite, RowsUnderTopBar) ? height - SearchHeight : height;
        var nearby = pool.FindAll(ball => ball.Node.LocalPosition.Y > low && ball.Node.LocalPosition.Y <= low + SearchHeight);
        if (nearby.Count > 0)
        {
            return Utility.PickOne(nearby);
        }

        return pool.Count > 0 ? pool[Rng.Range(pool.Count / 2, pool.Count)] : null;
    }

    private static void SendSprite(FlySpriteAnim flight, Ball target)
    {
        target.IsDestroyBySpriteBall = true;
        if (target.square.Exists())
        {
            // Under the cell, the sprite stays on course while the grid scrolls.
            flight.Node.SetParent(target.square.Node);
            flight.SetMoveInfo(target.Node, isLocalPos: true, Vector3.Zero);
        }
        else
        {
            flight.SetMoveInfo(target.Node, isLocalPos: false, target.Node.Position);
        }

        flight.targetBallIsFlySprite = target.IsFlySpriteBall;
        target.sameBallDesForDelay += SameTargetDelay;
    }
}
