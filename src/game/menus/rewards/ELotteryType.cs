namespace Tumblewick;

/// <summary>The look of the lottery wheel.</summary>
public enum ELotteryType
{
    NormalLottery,
    VipLottery,
}
