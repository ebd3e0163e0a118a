namespace Tumblewick.Driver;

// The entry screen and the map.
public sealed partial class Bot
{
    /// <summary>The map mostly offers the next stop by itself, so it gets this long to do so.</summary>
    private const float SecondsForOffer = 10f;

    private const float SwipePixels = 400f;
    private const int SwipeFrames = 30;

    /// <summary>The band of the screen's height that the map's bars leave free.</summary>
    private const float LowestFreeShare = 0.2f, HighestFreeShare = 0.85f;

    /// <summary>How often the bot has had to let an hour pass for a harvest.</summary>
    public int HoursWaited { get; private set; }

    private static LevelsMap Map => LevelsMap._instance;

    private static InitScript Bank => InitScript.Instance;

    private static bool IsShortOfGold => InitScript.Gems < LevelEditorBase.Instance.PlayNeedGold;

    private bool Travel() => Scenes.Current switch
    {
        "menu" => Ui.HandlerAt(GameDriver.EntryPlayPoint) is not null && Press(GameDriver.EntryPlayPoint),
        "map" when Map.Exists() && FrontDialog is null => WalkMap(),
        _ => false,
    };

    private bool WalkMap()
    {
        var idleSeconds = Time.RealNow - _lastActed;
        if (Bank.GetMapNewPlayerGuideActive())
        {
            game.Wait(ReadingSeconds);
            return TryPress(Bank._newPlayerGuide) || Harvest();
        }

        if (idleSeconds < SecondsForOffer || !Bank.IsMapCanResponseClick(false))
        {
            return false;
        }

        return IsShortOfGold ? WaitForHarvest() : GoToNextStop();
    }

    private bool Harvest() => Bank.IsMapCanResponseClick(true) && TryPress(Bank._harvestTimeBtn.Node);

    /// <summary>Puts the game aside for an hour, as a player without gold does.</summary>
    private bool WaitForHarvest()
    {
        HoursWaited++;
        game.Minimise(TimeSpan.FromHours(1));
        game.Wait(2f * ReadingSeconds);
        return Harvest();
    }

    private bool GoToNextStop()
    {
        var level = LevelsMap.HighestLevel;
        var stop = Map.IsHaveSameTurnLevel(level) is { IsWheelSpun: false } wheel ? wheel : Map.GetLevel(level, isFindTurn: false);
        var signpost = Map.GetMapLevels() is [.., var last] && last.Number < level ? Map._nextMapMagicObjUp : Map._nextMapMagicObjDown;
        var point = GameDriver.ScreenPointOf(stop?.Node ?? signpost);
        var share = point.Y / Screen.Height;
        if (share is > LowestFreeShare and < HighestFreeShare || (stop is null && Screen.Area.Contains(point)))
        {
            return Press(point);
        }

        var half = new Vector2(0f, MathF.Sign(share - 0.5f) * SwipePixels / 2f);
        game.Drag((Screen.Size / 2f) + half, (Screen.Size / 2f) - half, SwipeFrames);
        game.Wait(ReadingSeconds);
        return false;
    }
}
