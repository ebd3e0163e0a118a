namespace Tumblewick;

public sealed partial class LogicBehaviourMgr
{
    private const float LaserPause = 0.2f;
    private const float BeamSecondsPerCell = 0.05f;
    private const float LaserSettleSeconds = 0.5f;

    /// <summary>Fires the laser at a world point, and bursts the balls that its preview marked, from the launcher upwards.</summary>
    public void DoLaserBallEffct(Vector3 targetPos) => StartRoutine(DelayDoLaserBallEff(targetPos));

    private static IEnumerator<Wait> DelayDoLaserBallEff(Vector3 targetPos)
    {
        var (level, tuning) = (Controller, GameEffectVarMgr.Instance);
        yield return Wait.Seconds(LaserPause);

        var origin = level.boxCatapult.Position.XY();
        level.larserShotEff.Instantiate(origin.WithZ(), Maths.SignedAngle(Vector2.UnitY, targetPos.XY() - origin));
        Sounds.PlaySound(Sounds.shuxiao);
        Battle.TempAddExtraBall = false;
        yield return Wait.Seconds(tuning.RocketEffct_EffectDelay);

        GameBattleMgr.G_LaserShotEff = false;

        // A marked ball that nothing held has fallen by now, dropped by the search that the laser ball's own burst starts.
        var balls = Battle.G_laserSelectedBall.Where(ball => ball.square.Exists()).OrderByDescending(ball => ball.square!.row).ToList();
        if (balls.Count > 0)
        {
            yield return Wait.Seconds(Vector2.Distance(origin, balls[0].Node.Position.XY()) / GameConstants.BallBoxColliderWidth * BeamSecondsPerCell);
        }

        foreach (var ball in balls)
        {
            ball.DoDestroy(destroyAnyway: true);
            yield return Wait.Seconds(tuning.RocketEffct_WaterClearBallDelay);
        }

        yield return Wait.Seconds(LaserPause);

        level.StartRoutine(level.SeekAndDestroyAloneBall());
        Battle.G_laserSelectedBall.Clear();
        Battle.G_laserSelectedSquare.Clear();
        yield return Wait.Seconds(LaserSettleSeconds);

        level.ComboCount++;
        GameBattleMgr.G_LaserShoting = false;
    }
}
