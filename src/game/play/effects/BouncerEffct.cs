namespace Tumblewick;

/// <summary>Slides its ball from one launcher slot to another.</summary>
public sealed class BouncerEffct : Component
{
    private const float AdvanceSeconds = 0.18f;
    private const float SwapSeconds = 0.3f;
    private const float AtOnce = 0.00001f;

    /// <summary>The row shift of the cell to which the ball was last linked.</summary>
    public float offset;

    private Ball _ballComponent => field ??= Node.Require<Ball>();

    /// <summary>Moves the ball into the catapult. Touch is locked until it arrives.</summary>
    public void bounceToCatapult(Vector3 position, bool second2Catapult)
    {
        GameBattleMgr.G_CatapultBouncing = true;
        DrawLine.Instance.SetLockTouch(true, GameTouchLockLevel.ChangeBall);
        if (State == GameState.WinProccess)
        {
            if (LevelData.limitAmount == 1 && !Panel.isPlayVictoryEff)
            {
                Panel.PlayWinFireWorks();
            }

            Node.Position = position.WithZ(Node.Position.Z);
            CompleteChangeBall();
        }
        else
        {
            Slide(second2Catapult ? Controller.GetSecondToCatapultList() : null, position, AdvanceSeconds, CompleteChangeBall);
        }

        Square.waitForAnim = false;
    }

    /// <summary>Moves the ball to another slot than the catapult. Outside play it stays where it is.</summary>
    public void bounceTo(Vector3 position, bool first2Second)
    {
        if (State is GameState.Playing or GameState.BlockedGame or GameState.WinProccess)
        {
            var seconds = State == GameState.WinProccess ? AtOnce : first2Second ? AdvanceSeconds : SwapSeconds;
            Slide(first2Second ? Controller.GetFirstToSecondList() : null, position, seconds);
        }
    }

    /// <summary>A ball has arrived in the catapult: makes the launcher ready to shoot.</summary>
    public void CompleteChangeBall()
    {
        GameBattleMgr.G_CatapultBouncing = false;
        Controller.IsHavePowerBallCanShot();
        _ballComponent.newBall = true;
        _ballComponent.executed = false;
        Square.waitForAnim = false;
        DrawLine.Instance.SetLockTouch(false, GameTouchLockLevel.ChangeBall);
        Board.switchEff.Active = false;
        Board.ResetNewBallEff();
        if (Controller.CatapultBall is { } ready)
        {
            Panel.ChangeLampGray(ready.powerUp != Powerups.NONE);
        }
    }

    public void CompleteScaleBall() => _ballComponent._isScaling = false;

    /// <summary>Follows a path or, without one, goes straight to the position.</summary>
    private void Slide(List<Vector3>? path, Vector3 position, float seconds, Action? arrived = null) =>
        Tween.MoveAlong(Node, path ?? [position.WithZ(Node.Position.Z)], seconds, Ease.Linear).OnComplete(arrived);
}
