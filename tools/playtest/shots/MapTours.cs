/*
 * Takes pictures of the entry and loading screens, of three chapters of the map, of a first
 * harvest and of the passage from one chapter to the next. Each tour waits for a menu, scene or
 * object to appear before its picture, and passing screens get a shorter delay than resting ones.
 */
namespace Tumblewick.Playtest;

/// <summary>The way in, the chapters and what happens on the map.</summary>
internal static class MapTours
{
    public static Action<Tour>[] All => [Entry, Chapters, FirstHarvest, ChapterEnd];

    private static void Entry(Tour tour)
    {
        var game = tour.Game;
        tour.Snap("entry", after: 3f);
        game.Tap(GameDriver.EntryPlayPoint);
        game.WaitUntil(() => GameDriver.Locate("Loading") is not null);
        tour.Snap("loading", after: 0.16f);
        game.WaitForMenu(Menus.Target);
        tour.Snap("dialog-target", after: 0.8f);
    }

    private static void Chapters(Tour tour)
    {
        var game = tour.Game;
        tour.Arrive(level: 57, gold: 999_999);
        game.Click("MenuPlay/Close");
        // At twenty levels a chapter, level 57 lies in the third, so the tour starts there and
        // goes down.
        for (var chapter = 3; chapter > 0; chapter--)
        {
            game.Wait(Tour.RestSeconds);
            // Asked for again in each chapter, since the stops are taken from the list's two ends
            // and its middle: of 20 levels, indexes 19, 10 and 0.
            var levels = LevelsMap._instance.GetMapLevels();
            foreach (var (part, stop) in new[] { ("top", levels[^1]), ("middle", levels[levels.Count / 2]), ("bottom", levels[0]) })
            {
                LevelsMap._instance.MoveCameraToLevel(stop.Number, isNeedMoveWayPoint: false);
                tour.Snap($"map-{chapter}-{part}");
            }

            if (chapter > 1)
            {
                game.Tap(LevelsMap._instance._nextMapMagicObjDown);
                game.Wait(Tour.RestSeconds);
            }
        }
    }

    private static void FirstHarvest(Tour tour)
    {
        tour.Arrive(level: 5, gold: 0);
        tour.Game.WaitUntil(InitScript.Instance.GetMapNewPlayerGuideActive);
        tour.Snap("lesson-harvest");
        tour.ClickAndSnap("Harvest", "map-harvest", after: 0.8f);
        tour.Game.WaitUntil(() => InitScript.Instance._harvestTimeBtn.Interactable);
        tour.Snap("lesson-harvest-done");
    }

    private static void ChapterEnd(Tour tour)
    {
        var game = tour.Game;
        tour.Arrive(level: 20);
        // Level 20 is the last of its chapter. Its file is replaced before the bot enters it, by a
        // tiny board whose three matching balls can be won within three moves.
        game.WriteAsset("Levels/20.txt", InlineLevel.Text("0 0 0 0 1 1 1", launcher: "1,1,1", moves: 3));
        new Bot(game).PlayUntil(() => game.IsOpen(Menus.Win));
        game.Click("MenuWin/Next");
        game.WaitUntil(() => Scenes.Current == "map");
        tour.Snap("map-win-gold");
        game.WaitUntil(() => GameDriver.Locate("ChapterEnd") is not null);
        tour.Snap("map-chapter-end");
        game.WaitUntil(() => LevelsMap._instance.LoadMapIdx == 1);
        tour.Snap("map-chapter-start", after: 2f);
    }
}
