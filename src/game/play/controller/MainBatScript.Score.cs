namespace Tumblewick;

// Score, streak, and what each ball pays.
public sealed partial class MainBatScript
{
    public static int score;

    public int stars;
    public int _ComboCount;

    /// <summary>The streak before its last change.</summary>
    public int LastComboCount;

    /// <summary>A ball was paid after the shot of a power or colour ball. It stays set for the level.</summary>
    public bool IsUsePropClear;

    /// <summary>Logs how each ball's pay comes about.</summary>
    public bool IsShowScoreRule;

    public int SingleBallAddScore = 1;
    public int SingleBallAddGold = 1;

    /// <summary>The moves left when the last shot began, and later when the win began.</summary>
    public int GameAmountBallNoShot;

    /// <summary>The gold earned before the bonus balls of a win.</summary>
    public int BeforeWinBallGoldNum;

    /// <summary>The bonus balls paid so far.</summary>
    public int WinScoreTime;

    public int WinRestInitScoreRatio = 1;
    public int WinRestInitGoldRatio = 1;
    public int WinRestDeltaScoreRatio = 1;
    public int WinRestDeltaGoldRatio = 1;
}
