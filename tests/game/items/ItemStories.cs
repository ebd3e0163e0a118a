namespace Tumblewick.Tests;

/// <summary>Boards and gestures that the stories of items share.</summary>
internal static class ItemStories
{
    /// <summary>The row in which a shot straight up lands under the block.</summary>
    public const int LandingRow = 10;

    public const float MergeSeconds = 2.2f;

    /// <summary>Full rows of four colours, with other kinds in the given cells.</summary>
    public static string Block(int rows = LandingRow, params (int Row, int Col, int Kind)[] others) => FullRows(rows, (row, col) =>
        others.Where(other => (other.Row, other.Col) == (row, col)).Select(other => other.Kind).FirstOrDefault(1 + ((row + (col / 2)) % 4)));

    public static Powerups?[] LauncherPowers() =>
        [.. MainBatScript.inst.Slots.Select(slot => slot.Busy.OrNull()?.powerUp)];

    /// <summary>Fills the launcher with powers, the first of them in front.</summary>
    public static void LoadPowers(this GameDriver game, params Powerups[] powers)
    {
        foreach (var power in Enumerable.Reverse(powers))
        {
            MainBatScript.inst.SetShotBallPower(power, isByBuyGet: true);
            GameBattleMgr.Instance.OnGameUseItemAddNewBall();
            game.Wait(1f);
        }
    }

    public static void HoldSwap(this GameDriver game, float seconds = MergeSeconds) => game.Hold(MainBatScript.inst._changeBtn, seconds);

    public static void Merge(this GameDriver game, string powers)
    {
        game.LoadPowers([.. powers.Split(' ').Select(Enum.Parse<Powerups>)]);
        game.HoldSwap();
    }

    /// <summary>Shoots at the middle of the block, and waits for what an item throws as well.</summary>
    public static void ShootBlock(this GameDriver game)
    {
        game.ShootAt(LandingRow, col: 5);
        game.Wait(4f);
        game.WaitUntilSettled();
    }

    /// <summary>Merges powers such as "FIRE WATER" and shoots them. Returns when the item's sweep has passed and before what it throws goes off.</summary>
    public static void ShootMerged(this GameDriver game, string powers)
    {
        game.Merge(powers);
        game.ShootAt(LandingRow, col: 5);
        game.WaitUntil(() => GameBattleMgr.Instance.G_cntCombineItemUse > 0);
        game.Wait(0.6f);
    }

    public static int Owned(BoostType kind) => PropMgr.Instance.GetPropNum(kind);
}
