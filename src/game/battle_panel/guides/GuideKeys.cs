namespace Tumblewick.Views;

/// <summary>The stored flags of the lessons that are shown only once, or that unlock a button.</summary>
public static class GuideKeys
{
    public const string Undo = "HadReCallGuide";
    public const string FireBall = "HadBuyBombGuide";
    public const string Laser = "HadBuyLarseGuide";
    public const string MClear = "HadBuyMClearGuide";
    public const string FewMoves = "LessMoveGuide";
    public const string Swap = "ChangeBallGuide";
}
