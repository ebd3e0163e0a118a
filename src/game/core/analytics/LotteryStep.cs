/*
 * Numbers the lottery's steps from 0 to 2, in their order.
 */
namespace Tumblewick;

public enum LotteryStep
{
    OpenLotteryUi,
    DoLottery,
    GetLotteryReward,
}
