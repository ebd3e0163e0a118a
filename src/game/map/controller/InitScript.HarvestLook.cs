namespace Tumblewick;

// How the bank shows its state and its boosts.
public sealed partial class InitScript
{
    private static readonly Vector3 OneBoostBadgeAt = new(61f, -37f, 0f);
    private static readonly Vector3 TwoBoostsBadgeAt = new(4f, -42f, 0f);

    /// <summary>The button's background, whose parent is the whole widget.</summary>
    public required Image _harvestImgBg;

    /// <summary>The backgrounds while counting: the plain one, and the one for the gold boost alone.</summary>
    public required Sprite[] _harvestImgBgNoGetGoldAry;

    /// <summary>The backgrounds when ready: the plain one, and the one for the gold boost alone.</summary>
    public required Sprite[] _harvestImgBgGetGoldAry;
    public required Image _harvestTimeDesc;

    /// <summary>The pictures for counting and for ready.</summary>
    public required Sprite[] _harvestTimeDescAry;

    /// <summary>The pictures for counting and for ready, with the gold boost alone.</summary>
    public required Sprite[] _harvestTimeDescAddGoldAry;

    /// <summary>The words that stand in the countdown's place when the bank is ready.</summary>
    public required Node _harvestReadyCaption;
    public required TextStyle _noramlFontForHarvest;
    public required TextStyle _addGoldFontForHarvest;

    /// <summary>The badge that names the boosts.</summary>
    public required Label _pigIconDesc;

    private void SetPigAndBtnBg(bool isCanGetGold)
    {
        var isGolden = HasGoldBoost && !HasTimeBoost;
        StraightenPig();
        ShowBoosts(HasGoldBoost, HasTimeBoost);
        TimeCountDownStr.Style = isGolden && !isCanGetGold ? _addGoldFontForHarvest : _noramlFontForHarvest;
        _harvestReadyCaption.Active = isCanGetGold;
        _harvestTimeDesc.ShowAtNativeSize((isGolden ? _harvestTimeDescAddGoldAry : _harvestTimeDescAry)[isCanGetGold ? 1 : 0]);
        _harvestImgBg.ShowAtNativeSize((isCanGetGold ? _harvestImgBgGetGoldAry : _harvestImgBgNoGetGoldAry)[isGolden ? 1 : 0]);
    }

    private void ShowBoosts(bool gold, bool time)
    {
        _pigIconDesc.Text = (time ? "30min" : "") + (gold ? "+30%" : "");
        _pigIconDesc.Node.Active = gold || time;
        _pigIconDesc.Node.LocalPosition = gold && time ? TwoBoostsBadgeAt : OneBoostBadgeAt;
        FillPigSlot("ex/pig2", gold);
        FillPigSlot("ex/gold2", isFilled: false);
        FillPigSlot("ex/clock", time);
    }

    private void FillPigSlot(string slot, bool isFilled) => _pigAnima.SetAttachment(slot, isFilled ? slot : null);

    private void StraightenPig() => _pigAwardObj.LocalRotation = Pig.LocalRotation = 0f;
}
