namespace Tumblewick;

public sealed partial class Lamp
{
    private const float Percent = 0.01f;

    /// <summary>The energy that flies in from a burst ball.</summary>
    public required Template fillEnergyFlyEffPrefab;

    /// <summary>The energy that flies in from the launcher.</summary>
    public required Template handBallFillFlyEffPrefab;

    private Vector3 Mouth => Node.Position.WithZ(0f);

    /// <summary>Adds the energy of a ball that has burst.</summary>
    public void FillWithScore(int score, Vector3 worldPos)
    {
        if (CheckLampEffectCondition() && State != GameState.WinProccess && _fillPercent < 1f)
        {
            AddEnergy((_curGameModel?.scoreToEnergy ?? 0f) * score * Percent);
            PlayFlyFillEnergyEffct(worldPos.WithZ(0f));
        }
    }

    public void OnClick()
    {
        if (!Panel.IsLampNoviceGuide())
        {
            DestroyCatapultBallToEnergy();
        }
    }

    /// <summary>Spends a move to turn the plain ball in the catapult into energy.</summary>
    /// <remarks>
    /// Not during a swap: only the arrival of the ball on its way into the catapult would end it. Nor during an undo, which
    /// would take the feed back in place of the operation that it began on.
    /// </remarks>
    public void DestroyCatapultBallToEnergy()
    {
        if (State != GameState.Playing || lockTouch || _fillPercent >= 1f || Square.waitForAnim || Controller.IsInReSet
            || Controller.CatapultSlot.Busy is not { powerUp: Powerups.NONE } ball
            || !Battle.CheckBallCanShot(ball, false) || MainBatScript.StopControl)
        {
            return;
        }

        Battle.curGameSeqShotBallCnt++;
        Battle.G_cntTouchEnergyBall++;
        RecordFeeding(ball);
        ball.isDestroyByLamp = true;
        ball.BurstInLauncher();
        PlayHandBallFlyFillEnergyEffct();
        LevelData.LimitAmount--;
        AddEnergy(GameParasConfig.Instance.energyBall_BallToEnergy);
    }

    private void RecordFeeding(Ball ball)
    {
        ReCallData record = Panel.NewReCallData(ball);
        record.isClickLamp = true;
        record.lampFillPercent = _fillPercent;
        record.combineItemKeepType = ball.BallCombineType;
        Panel.KeepReCallInfo(record);
    }

    private void AddEnergy(float amount)
    {
        FillPercent += amount;
        Sounds.PlaySound(Sounds.nengliangqiu);
    }

    private void PlayFlyFillEnergyEffct(Vector3 from)
    {
        Node energy = fillEnergyFlyEffPrefab.Borrow(from);
        energy.LocalScale = Vector3.One;
        Tween.Move(energy, Mouth, Vector3.Distance(from, Mouth) * GameEffectVarMgr.Instance.EnergyBall_normalBallFlyTime, Ease.Linear);
    }

    private void PlayHandBallFlyFillEnergyEffct()
    {
        Node energy = handBallFillFlyEffPrefab.Instantiate(Controller.boxCatapult.Position.WithZ(0f));
        Tween.Move(energy, Mouth, GameEffectVarMgr.Instance.EnergyBall_handBallFlyTime, Ease.Linear);
    }
}
