namespace Tumblewick;

/// <summary>Plays a tall level page by page, from the bottom of its map to the top.</summary>
public sealed partial class LadderModeMgr : GameModeMgrCom
{
    /// <summary>The page in play, counted from 1 at the bottom.</summary>
    public static int G_CurLadderIndex = -1;

    /// <summary>The target of the page in play: "top" or "pet".</summary>
    public string curLadderIdxTarget = "";

    public int curStartRow = -1;
    public int curEndRow = -1;
    public int curCntBalls;
    public int curCntPetBalls;
    public int totalCntPetBalls;
    public int totalPage;

    /// <summary>The background is sliding; the battle panel clears this when the slide ends.</summary>
    public bool isMovingBg;

    public static LadderModeMgr Instance { get; } = new();
}
