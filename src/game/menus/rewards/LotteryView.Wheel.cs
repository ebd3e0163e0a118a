/*
 * Fills the eight pieces of the wheel from the lottery table, draws where it stops and turns it
 * there. RefreshLotteryPanel must run before OnBtnSpin, because it builds the rates that DrawIndex
 * reads and the awards that RotatePanStep2 pays from. _selIndex first holds the number of pieces
 * the wheel turns by; when the tween ends, RotatePanStep2 replaces it with the mirrored index,
 * which is the piece under the pointer, and passes that award to AwardPrize.
 */
namespace Tumblewick;

// Filling the wheel from the lottery table, and turning it.
public sealed partial class LotteryView
{
    private const int _rewardPiece = 8;
    private const float _pieceAngle = 360f / _rewardPiece;
    private const float FullTurnsDegrees = 7 * 360f;
    private const string FirstSpinKey = "FirstTurnTable";
    private const int Thousand = 1000;
    private const float PieceTextX = 4f;
    private const float BoostIconScale = 0.7f;
    private const float LargeIconScale = 0.45f;
    private const float SmallIconScale = 0.35f;

    /// <summary>The part that turns.</summary>
    public required Node _awardBgObj;

    /// <summary>Holds the pieces "Reward1" to "Reward8", each with the label "txt1" and the image "Icon".</summary>
    public required Node _panReward;

    public required Node _panRot;
    public required Node _spinObj;
    public required Node _hgZhuanPan;
    public required Node _starZhuanPan;
    public required Node _hgDiban;
    public required Node _starDiban;
    public required Node _hgTopPoint;
    public required Node _starTopPoint;
    public required Node _starSpinBg;

    /// <summary>Lights the winning piece of the normal wheel.</summary>
    public required Node _starPanMask;

    public required Node _hgPanMask;
    public required Node _tipImgParent;
    public required Node _tipImgStar;
    public required Node _tipImgHg;

    /// <summary>Some gold, much gold, a spare entry, undo, a free harvest, more harvest gold, a quicker harvest.</summary>
    public required Sprite[] _awardPropIcon;

    public float _spinRotateTime = 8.5f;

    private readonly List<BoxAwardStruck> _awardConfig = [];
    private readonly List<float> _listRate = [];

    /// <summary>The piece that a player's first spin lands on.</summary>
    private int _harvestTimeAddPer30Gems = -1;

    private int _selIndex;
    private float _moveAngle;
    private ELotteryType _curLotteryType;

    private bool IsNormalWheel => _curLotteryType == ELotteryType.NormalLottery;

    public void RefreshLotteryPanel(bool isResetRot)
    {
        _curLotteryType = ELotteryType.NormalLottery;
        if (isResetRot)
        {
            _panRot.LocalRotation = _spinObj.LocalRotation = _awardBgObj.LocalRotation = 0f;
        }

        ShowVariant();
        var table = GameMgr.Instance.lotteryCfgList;
        // Ids must run from 1 to the row count without a gap, since each is looked up directly.
        var rows = Enumerable.Range(1, table.Count).Select(id => table.Get(id)!).ToList();
        // A float total keeps the shares fractional; weights 10, 30 and 60 give 0.1, 0.3 and 0.6.
        float totalWeight = rows.Sum(row => row.Weight1);
        _listRate.Clear();
        _listRate.AddRange(rows.Select(row => row.Weight1 / totalWeight));
        _awardConfig.Clear();
        _awardConfig.AddRange(rows.Take(_rewardPiece).Select(AwardOf));
        // The last match wins, and -1 means that no piece holds this boost.
        _harvestTimeAddPer30Gems = _awardConfig.FindLastIndex(award => award.AwardType == BoxAwardType.HarvestTimeAddPercent30Gold);
        foreach (var (index, award) in _awardConfig.Index())
        {
            FillPiece(_panReward[$"Reward{index + 1}"].Rotated(-_pieceAngle * index), award);
        }
    }

    public void OnBtnSpin()
    {
        DataReportMgr.Instance.LogLotteryStep(LotteryStep.DoLottery);
        _selIndex = DrawIndex();
        _tipImgParent.Active = _lotteryGlow.Active = false;
        // The mask blocks input until OnDisable lifts it, which keeps the player from starting a
        // second spin in the same showing.
        _fullMask.TakesHits = true;
        // Index 3 on a wheel at 0 gives -135 - 2520 - 0 = -2655 degrees. The seven full turns do
        // not change which piece ends under the pointer.
        _moveAngle = (-_pieceAngle * _selIndex) - FullTurnsDegrees - _awardBgObj.LocalRotation;
        Sounds.PlaySound(Sounds.zhuanpan);
        Act("expect_Start", "expect_loop");
        Tween.RotateLocal(_awardBgObj, _moveAngle, _spinRotateTime, Ease.OutCirc).OnComplete(RotatePanStep2);
    }

    /// <summary>The wheel has stopped.</summary>
    public void RotatePanStep2()
    {
        // Turned by 3 pieces, the wheel stands at -135 degrees, and piece 5, fixed at -225 on it,
        // comes to -360 and is on top. The index is overwritten, so this must run once per spin.
        _selIndex = Mirrored(_selIndex);
        AwardPrize(_awardConfig[_selIndex]);
        _starPanMask.LocalRotation = _hgPanMask.LocalRotation = 0f;
        (IsNormalWheel ? _starPanMask : _hgPanMask).Active = true;
    }

    /// <summary>The piece that comes under the pointer when the wheel turns by so many pieces, and the other way round.</summary>
    private static int Mirrored(int index) => (_rewardPiece - index) % _rewardPiece;

    private static BoxAwardStruck AwardOf(LotteryRewardModel row)
    {
        // An entry such as "5-200" is an item id and a count. A missing or non-numeric count
        // throws.
        var fields = row.ItemsList1.Split('-');
        return new BoxAwardStruck(PropMgr.ChangeItemListIdToType(fields[0]), int.Parse(fields[1]));
    }

    private static bool IsHarvestBoost(BoxAwardType type) =>
        type is BoxAwardType.HarvestTimeAddPercent30Gold or BoxAwardType.HarvestTimeReducePercent50Time;

    /// <summary>An amount of gold, or how long a harvest boost lasts. Other pieces say it with their picture alone.</summary>
    private static string? TextOf(BoxAwardStruck award) => award switch
    {
        { AwardType: BoxAwardType.Gold, AwardNum: >= Thousand } => $"{award.AwardNum / (double)Thousand}K",
        { AwardType: BoxAwardType.Gold } => $"{award.AwardNum}",
        _ when IsHarvestBoost(award.AwardType) => $"{GameParasConfig.Instance.HarvestTimePropCanUseTime / ClockText.SecondsPerHour}hr",
        _ => null,
    };

    private void ShowVariant()
    {
        _tipImgParent.Active = _hgDiban.Active = _starDiban.Active = _starZhuanPan.Active = _starTopPoint.Active = false;
        _hgZhuanPan.Active = true;
        _starSpinBg.Active = _tipImgStar.Active = IsNormalWheel;
        _hgTopPoint.Active = _tipImgHg.Active = !IsNormalWheel;
    }

    private void FillPiece(Node piece, BoxAwardStruck award)
    {
        var text = piece["txt1"];
        piece.Active = text.Active = true;
        text.LocalPosition = text.LocalPosition.WithX(PieceTextX);
        if (TextOf(award) is { } written)
        {
            text.Require<Label>().Text = written;
        }

        // Large starts above 1000, so exactly 1000 gold reads "1K" but keeps the small icon and
        // scale.
        var isLarge = award.AwardNum > Thousand;
        var icon = piece["Icon"].Scaled(IsHarvestBoost(award.AwardType) ? BoostIconScale : isLarge ? LargeIconScale : SmallIconScale);
        icon.Require<Image>().ShowAtNativeSize(_awardPropIcon[PropMgr.ChangeBoxAwardToBoost(award.AwardType) switch
        {
            BoostType.Gold when isLarge => 1,
            BoostType.ReCallProp => 3,
            BoostType.FreeHarvest => 4,
            BoostType.HarvestTimeAddPercent30Gold => 5,
            BoostType.HarvestTimeReducePercent50Time => 6,
            _ => 0,
        }]);
    }

    private int DrawIndex()
    {
        if (Prefs.GetInt(FirstSpinKey) == 0)
        {
            Prefs.SetInt(FirstSpinKey, 1);
            // RotatePanStep2 mirrors the index again, so it is mirrored here first: award 3 gives
            // 5, which comes back as 3.
            return Mirrored(_harvestTimeAddPer30Gems);
        }

        var (draw, sum) = (Rng.Value, 0f);
        // Adds up shares until the sum reaches the draw: with 0.1, 0.3 and 0.6, a draw of 0.25
        // passes 0.1 and stops at 0.4, index 1.
        var index = _listRate.FindIndex(rate => draw <= (sum += rate));
        // Rounding can leave the sum just short of the draw, giving -1, and a table of more than
        // eight rows can give an index past the wheel; both become 7.
        return index is >= 0 and < _rewardPiece ? index : _rewardPiece - 1;
    }
}
