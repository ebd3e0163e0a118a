/*
 * Tells CharAnim which phase it is in, so that its idle logic knows what it must not interrupt.
 */
namespace Tumblewick;

/// <summary>What the shooter character is doing.</summary>
public enum CharActState
{
    None,
    StartWait,
    Normal,
    LoadPop,
    ChangeBall,
    AimAtPop,
    WatchPop,
    WatchPopLoop,
    WatchPopEnd,
    WinGame,
    AfterWin,
    AfterLose,
    LoseGame,
    GetBonus,
    ShotPowerBallHappy,
    DestroyBallLv,
    GameTest,
}
