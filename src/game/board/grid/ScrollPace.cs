namespace Tumblewick;

/// <summary>How far one scroll of the grid has come. It goes by real time, in steps of a limited length.</summary>
internal sealed class ScrollPace(float distance, bool usesStartItems)
{
    private const float ScreenHeight = 13.34f;
    private const float SecondsPerScreenWithItems = 2f;
    private const float ShortDistance = 1.36f;
    private const float ShortDistanceSpeedUp = 1.2f;

    private readonly float moreSpeed = distance < ShortDistance ? ShortDistanceSpeedUp : 1f;
    private float moveSpeed = 0.5f;
    private float _passed;
    private float _lastStepAt = Time.RealNow;

    /// <summary>The share of the way covered; the scroll is over at 1.</summary>
    public float Fraction { get; private set; }

    private static GameEffectVarMgr Tuning => GameEffectVarMgr.Instance;

    private float FirstScrollSeconds => usesStartItems
        ? distance / ScreenHeight * SecondsPerScreenWithItems
        : MathF.Min(distance / ScreenHeight * Tuning.MoveMesh_speed_20Line, Tuning.MoveMesh_speed_wholeLineMax);

    /// <summary>Takes a step. The first scroll of a level runs evenly; later ones take the same time however far they go.</summary>
    public void Advance(bool isFirstScroll)
    {
        float longestStep = usesStartItems ? GameConstants.BattleFrameTime : 2f * GameConstants.BattleFrameTime;
        float step = MathF.Min(Time.RealNow - _lastStepAt, longestStep) * GameGuiMgr.G_BatBallMoveSpeed * moreSpeed;
        _lastStepAt = Time.RealNow;
        _passed += step;
        if (isFirstScroll)
        {
            Fraction = _passed / FirstScrollSeconds;
        }
        else
        {
            moveSpeed += step / Tuning.MeshAfter_AddDiv;
            Fraction = _passed / moveSpeed * Tuning.MeshAfter_SpeedUpBei;
        }
    }
}
