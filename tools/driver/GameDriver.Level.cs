namespace Tumblewick.Driver;

// Reading the board and shooting at it.
public sealed partial class GameDriver
{
    private const int SettledFrames = 20;

    public bool IsInLevel => Scenes.Current == "game" && MainBatScript.inst.Exists() && CreatorBatBall.Instance.Exists();

    /// <summary>The balls that sit in the grid, row by row.</summary>
    public List<Ball> Balls => [.. CreatorBatBall.Instance.squares.Select(cell => cell.Busy.OrNull()).OfType<Ball>()];

    /// <summary>The ball that the next shot fires.</summary>
    public Ball? LoadedBall => Launcher.Require<Square>().Busy.OrNull();

    /// <summary>Whether a drag and a release would fire now, and not cut into a swap.</summary>
    public bool CanShoot =>
        IsInLevel && State == GameState.Playing && GameBattleMgr.G_LoadGameAniFinished && LevelData.LimitAmount > 0
        && LoadedBall is { } ball && !IsSwapping && GameBattleMgr.Instance.CheckBallCanShot(ball, false);

    /// <summary>The launcher's balls are changing places. A swap that could not start keeps the lock, but nothing moves.</summary>
    private static bool IsSwapping => Square.waitForAnim && MainBatScript.inst.ShotBallIsMove();

    /// <summary>Whether the level has been won or has run out of moves.</summary>
    public bool IsDecided => State is GameState.WinProccess or GameState.WinBanner or GameState.WinMenu
        or GameState.OutOfMoves or GameState.PreFailed or GameState.GameOver;

    private static Node Launcher => MainBatScript.inst.boxCatapult;

    public Square CellAt(int row, int col) => CreatorBatBall.Instance.GetSquare(row, col);

    public Ball? BallAt(int row, int col) => CellAt(row, col).Busy.OrNull();

    /// <summary>Presses and drags until the line points at a place in the world, and keeps the pointer down.</summary>
    public void AimAt(Vector2 world)
    {
        var finger = Camera.Main.WorldToScreen(FingerFor((world - Launcher.Position.XY()).Normalized()));
        if (!Pointer.IsHeld)
        {
            WaitUntil(() => CanShoot);
            Press(finger + new Vector2(0f, 16f));
        }

        MoveTo(finger);
        Step(4);
    }

    public void AimAt(int row, int col) => AimAt(CellAt(row, col).Node.Position.XY());

    /// <summary>Shoots straight at a place in the world and returns as the ball leaves.</summary>
    public void ShootAt(Vector2 world)
    {
        AimAt(world);
        Release();
    }

    public void ShootAt(int row, int col)
    {
        WaitUntil(() => CanShoot);
        ShootAt(CellAt(row, col).Node.Position.XY());
    }

    public void Swap()
    {
        WaitUntil(() => CanShoot);
        Tap(MainBatScript.inst._changeBtn);
    }

    /// <summary>Waits until the last shot has played out: the next one can be made and no ball is on its way, or the level is decided.</summary>
    public void WaitUntilSettled(float seconds = DefaultLimitSeconds)
    {
        var quietFrames = 0;
        WaitUntil(() => (quietFrames = IsSettled() ? quietFrames + 1 : 0) >= SettledFrames, seconds, "the level to settle");
    }

    /// <summary>Where in the world the finger goes for a direction: over the middle of the field, where no button lies.</summary>
    internal static Vector2 FingerFor(Vector2 direction) =>
        Launcher.Position.XY() + (direction * MathF.Min(4f, 3.6f / MathF.Max(MathF.Abs(direction.X), 0.01f)));

    private bool IsSettled() => IsInLevel && (IsDecided || (CanShoot && !Scenes.FindAll<Ball>().Exists(IsUnderWay)));

    private static bool IsUnderWay(Ball ball) => ball.Node.Get<Body>() is { Velocity: var velocity } && velocity != Vector2.Zero;

    private string DescribeLevel() =>
        $"Level {MainBatScript.inst.currentLevel}, {LevelData.LimitAmount} moves, {Balls.Count} balls, loaded ball {LoadedBall?.Name ?? "none"}, "
        + $"intro over {GameBattleMgr.G_LoadGameAniFinished}, touch locked {DrawLine.Instance._sLockTouchMove}, "
        + $"grid moving {CreatorBatBall.Instance.levelMoving}, slots waiting {Square.waitForAnim}.";
}
