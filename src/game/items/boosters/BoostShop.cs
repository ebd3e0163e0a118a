namespace Tumblewick;

/// <summary>The dialog that sells a booster for gold, or hands one over as a gift.</summary>
public sealed partial class BoostShop : Component
{
    /// <summary>True to sell, false to introduce a gift. The opener sets this and the other statics first.</summary>
    public static bool IsShowBuyProp = true;
    public static BoostType ShowBoostType;

    /// <summary>Pays the given price and grants the booster.</summary>
    public static Action<int>? BuySuccess;
    public static int CurrentGuideLevel;

    public required Image icon;
    public required Image _titleImg;
    public required Label description;
    public required Label price;
    public required Label _propNum;
    public required Node _buyBtn;
    public required Node _goBtn;
    public required Animator _gemsAnima;
    public required Node _gemsObj;
}
