namespace Tumblewick;

/// <summary>The stored flags of the lessons that are shown only once, or that unlock a button.</summary>
public static class GuideKeys
{
    public const string Undo = "HadReCallGuide";
    public const string FireBall = "HadBuyBombGuide";
    public const string Laser = "HadBuyLarseGuide";
    public const string MClear = "HadBuyMClearGuide";
    public const string FewMoves = "LessMoveGuide";
    public const string Swap = "ChangeBallGuide";
    public const string WinStreak = "WinStreakGuide";
    public const string Multiplier = "MultiplierGuide";
    public const string TripleMultiplier = "MultiplierGuideForThree";
    public const string SpriteItem = "NoviceGuideForRandomAdd3Sprite";
    public const string MirrorItem = "NoviceGuideForRandomAdd6Mirror";
    public const string HelpItem = "NoviceGuideForRandomAdd3HelpItem";
}
