namespace Tumblewick;

/// <summary>Ends an effect some time after it is switched on. The start of the node's name decides when, and whether it goes back to its pool or is destroyed.</summary>
public sealed class AutoDestroy : Component
{
    private static readonly string[] PooledNames =
    [
        "BubbleExplosion", "pop_boom_01", "pop_bomb_01", "pop_bomb_02", "PopupScores", "stone_01", "dish_01", "ice_01", "plane_01",
        "GhostSmoke", "Saving bird_01", "Saving bird_02", "Saving bird_03", "pop_bomb_loser", "Magic_02", "rudder_01", "smoke_OVER",
        "ripple_Ball_05", "bomb_02", "Magic_POP", "butter_01", "grass_01", "small_bomb_03", "fx_game_rope", "award_hangover",
    ];

    private static readonly (string Name, Func<float> Seconds)[] FixedLifetimes =
    [
        ("pop_boom_01", () => 2f),
        ("pop_bomb_01", () => 2f),
        ("pop_bomb_02", () => 2f),
        ("GhostSmoke", () => 1f),
        ("Magic_POP", () => 2.5f),
        ("exp_01", () => 3f),
        ("pop_end", () => 4f),
        ("gold_Fly", () => 8f),
        ("Gold_03", () => 6f),
        ("ripple_Ball_03", () => 1f),
        ("ripple_Ball_02", () => 2f),
        ("props_start", () => GameEffectVarMgr.Instance.startItem_startShow),
        ("Dish_02", () => GameEffectVarMgr.Instance.streakReward_eff),
        ("ball_ripple_001", () => GameEffectVarMgr.Instance.EnergyBall_handBallFlyTime + 0.05f),
    ];

    /// <summary>The lifetime of an effect whose name does not fix one.</summary>
    public float sec = 1f;

    public void Hide() => Node.Active = false;

    protected override void OnEnable()
    {
        sec = Array.Find(FixedLifetimes, lifetime => IsNamed(lifetime.Name)).Seconds?.Invoke() ?? sec;
        if (Array.Exists(PooledNames, IsNamed))
        {
            // A copy that was returned early must not have this loan cut short by the last one's timer.
            CancelDelayed(ReturnToPool);
            CallDelayed(ReturnToPool, sec);
        }
        else
        {
            Node.Destroy(sec);
        }
    }

    private bool IsNamed(string start) => Name.StartsWith(start, StringComparison.Ordinal);

    private void ReturnToPool() => ObjectPoolMgr.Instance.Restor(Node);
}
