namespace Tumblewick;

public sealed partial class InitScript
{
    /// <summary>The countdown; its text is also the bank's state.</summary>
    public required Label TimeCountDownStr;
    public required Button _harvestTimeBtn;
    public required Image _harvestImgBg;
    public required Sprite[] _harvestImgBgNoGetGoldAry;
    public required Sprite[] _harvestImgBgGetGoldAry;
    public required Image _harvestTimeDesc;
    public required Sprite[] _harvestTimeDescAry;
    public required Sprite[] _harvestTimeDescAddGoldAry;
    public required Label _freeHarvestPropNum;
    public required Label _pigIconDesc;
    public required Rig _pigAnima;

    /// <summary>The number of chips in which a harvest is paid.</summary>
    public required int _goldItemCnt;
}
