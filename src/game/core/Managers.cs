namespace Tumblewick;

/// <summary>Short names for the managers that most of the game talks to. Every file of this project imports them.</summary>
internal static class Managers
{
    /// <summary>The running level. Outside a level it is null or destroyed, like <see cref="Board"/>.</summary>
    public static MainBatScript Controller => MainBatScript.inst;

    public static CreatorBatBall Board => CreatorBatBall.Instance;

    public static GameBattleMgr Battle => GameBattleMgr.Instance;

    /// <summary>Null until the first level has shown it.</summary>
    public static BattlePanel Panel => BattlePanel.Instance;

    public static SoundBehaviourMgr Sounds => SoundBehaviourMgr.Instance;

    /// <inheritdoc cref="GameEvent.GameStatus"/>
    public static GameState State
    {
        get => GameEvent.Instance.GameStatus;
        set => GameEvent.Instance.GameStatus = value;
    }
}
