/*
 * Holds the animator state names that the idle logic passes to Act and compares with the clip that
 * is playing or has just ended. Nothing here checks the strings against the animator, so renaming
 * a state means changing its constant too.
 */
namespace Tumblewick;

// The names of the animator's states.
public sealed partial class CharAnim
{
    public const string charNormal_1 = "normal-1";
    public const string charNormal_2 = "normal-2";
    public const string charNormal_3 = "normal-3";
    public const string charNormal_4 = "normal-4";
    public const string charChangeBall = "normal-5";
    public const string charAimAt = "aim-at";
    public const string charAimLoop = "aim-loop";
    public const string charWatchPop = "watch-pop";
    public const string charWatchPopLoop = "watch-pop-loop";
    public const string charWatchPopEnd = "end-pop";
    public const string charEndPop_2 = "end-pop-2";
    public const string charDestroyBallHappy_1 = "happy-1";
    public const string charDestroyBallHappy_2 = "happy-2";
    public const string charGetStreakBonus = "happy-3";
    public const string charDestroyBallHappy_4 = "happy-4";
    public const string charDestroyBallHappy_5 = "happy-5";
    public const string charDestroyBallHappy_6 = "happy-6";
    public const string charStartWait = "over_1";
    public const string charAfterWin = "over_2";
    /// <summary>
    /// Shares its clip with charAfterWin, so the clip name alone cannot tell a win from a loss;
    /// CharActState has separate values for them.
    /// </summary>
    public const string charAfterLose = "over_2";
    public const string charWin = "happy-over";
    public const string charExcite = "excite";
    public const string charWorry = "worry";
    public const string charHelpless = "helpless";
    public const string charLose = "lose";
    public const string charLoadPop = "load-start";
}
