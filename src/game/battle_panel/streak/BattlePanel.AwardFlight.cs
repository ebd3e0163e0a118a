namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>The parent of the awards in flight.</summary>
    public required Node CurrentAwardState;

    /// <summary>An award in flight: an image with a label "AddBallNum".</summary>
    public required Template _flyingAward;
    public required Template StreakAwardTrail;
    public required UiRect _streakBounsMoveGoldEffObj;
}
