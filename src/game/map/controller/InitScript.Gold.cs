namespace Tumblewick;

public sealed partial class InitScript
{
    /// <summary>The player's gold.</summary>
    public static int Gems;

    /// <summary>The part of <see cref="Gems"/> that the map has yet to count up on screen. Never stored.</summary>
    public static int GemsNotYetShown;

    public required Node _topGemsParent;
    public required Animator _goldAnima;
    public required Node _goldAnimaGoldIcon;
    public required Node _goldAnimaGoldNum;
    public required Node _winGoldAnima;
    public required Animator _goldTextAnima;
    public required Label _winGoldText;
    public required Image _winGoldStreakNum;
    public required Sprite[] _winGoldStreakNumAry;
    public required Node _backMapGoldEffZiTi;
    public required Node _backMapGoldEffBeiLv;
    public required Node _backMapGoldEffGold;

    /// <summary>The figure for the gold counter.</summary>
    public static int ShownGems => Math.Max(0, Gems - GemsNotYetShown);
}
