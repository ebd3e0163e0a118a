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

    /// <summary>How near, in world units, the map's view may be to an end of its bounds to count as being there.</summary>
    private const float EdgeSlack = 0.01f;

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

    /// <summary>
    /// Whether the map can bring a point at this share of the screen's height no nearer the middle, as with the first
    /// level at the foot of the map.
    /// </summary>
    private static bool IsAtMapsEnd(float share)
    {
        var camera = Scenes.Find<MapCamera>()!;
        var (y, halfView, bounds) = (camera.Node.Position.Y, camera.Camera.OrthographicSize, camera.Bounds);
        return share < 0.5f ? y <= bounds.Min.Y + halfView + EdgeSlack : y >= bounds.Max.Y - halfView - EdgeSlack;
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
        var isFree = share is > LowestFreeShare and < HighestFreeShare || (IsAtMapsEnd(share) && Ui.HitTest(point).Count == 0);
        if (Screen.Area.Contains(point) && (isFree || (stop is null && Ui.HitTest(point).Count == 0)))
        {
            return Press(point);
        }

        var half = new Vector2(0f, MathF.Sign(share - 0.5f) * SwipePixels / 2f);
        game.Drag((Screen.Size / 2f) + half, (Screen.Size / 2f) - half, SwipeFrames);
        game.Wait(ReadingSeconds);
        return false;
    }
}
