namespace Tumblewick.Views;

public sealed partial class BattlePanel
{
    /// <summary>The scale of a ball that a combine gives back, by slot.</summary>
    private static readonly float[] UncombinedScales = [1f, 0.8f, 0.6f];

    private static bool HoldsMergedBall(Square slot) => BallIn(slot) is { BallCombineType: not CombineItemType.None };

    /// <summary>Makes a returned shot the merged item that it was.</summary>
    private static void RestoreMergedItem(Ball ball, ReCallData record)
    {
        if (record.WasMergedInLauncher)
        {
            ball.beforeCombinePowerUp = ball.PowerUp;
            ball._isNoPowerUpEffect = true;
        }

        ball.BallCombineType = record.combineItemKeepType;
    }

    /// <summary>Undoes a merge in the launcher. The first entry is the ball that received the item.</summary>
    private static void SplitMergedBall(List<CombineItemReCallData> entries)
    {
        if (entries is not [var receiver, ..])
        {
            return;
        }

        // Swaps since the merge have moved the item, and in another slot it would stay beside its parts.
        for (var turns = 0; turns < SlotCount && !HoldsMergedBall(receiver.ballSquare); turns++)
        {
            TurnLauncherBack();
        }

        entries.ForEach(ReCallCombineBallData);
        CombineItemMgr.Instance.CancelExtraChangeBall();
    }

    /// <summary>Reverses one swap: every ball moves back a slot, and the last one comes to the front.</summary>
    private static void TurnLauncherBack()
    {
        var filled = Array.FindAll(Controller.Slots, slot => BallIn(slot) is not null);
        if (filled is not [_, .., { Busy: { } last } lastSlot])
        {
            return;
        }

        lastSlot.Busy = null;
        last.square = null;
        for (var i = filled.Length - 1; i > 0; i--)
        {
            JumpBack(filled[i - 1].Busy!, filled[i - 1], filled[i]);
        }

        last.ChangeScaleBall(1f, false);
        ReturnToCatapult(last);
    }

    /// <summary>Gives a launcher ball that a combine used up its power and its slot back.</summary>
    private static void ReCallCombineBallData(CombineItemReCallData entry)
    {
        var slot = entry.ballSquare;
        var index = Array.IndexOf(Controller.Slots, slot);
        if (index < 0)
        {
            return;
        }

        var ball = BallIn(slot) ?? Board.createBall(slot.Node.Position, ItemColor.random, true, 0);
        slot.Busy = ball;
        ball.BallCombineType = CombineItemType.None;
        ball._isNoPowerUpEffect = false;
        ball.SetPower(entry.ballPower);
        ball.ChangeScaleBall(UncombinedScales[index], false);
    }
}
