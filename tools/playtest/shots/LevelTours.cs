/*
 * Loads levels and saves pictures of their lessons, modes, a win and one board written out as
 * text. The lesson tours hang a handler on the game's Stepped event, so their pictures are taken
 * in the middle of the bot's play. The other tours let the bot reach a quiet moment, stop it and
 * then take the picture themselves.
 */
using Tumblewick.Views;

namespace Tumblewick.Playtest;

/// <summary>The lessons on their own levels, each mode while aiming, and a board with all that a board can hold.</summary>
internal static class LevelTours
{
    /// <summary>
    /// Every row has eleven entries, and each indented row ends in a 0.
    /// </summary>
    private const string EveryKind = """
        1 2 3 4 5 6 8 9 10 38 49
         11 12 13 14 15 16 50 51 52 37 0
        17 18 19 20 39 40 42 43 44 45 46
         47 22 23 24 25 26 27 28 29 30 0
        31 32 33 34 35 36 1/100 2/101 3/102 4/104 5/1042
         1/105 2/106 13/108 4/109 5/110 6/111 1/1121 1/1121 2/1121 3 0
        1/1030 2/1030 3/1030 4 5/1031 6/1031 1/1031 2 3 4 5
         1/1030 2/1030 3 4 5/1031 6/1031 1 2 3 4 0
        """;

    /// <summary>Undo and the lessons that follow an award or a miss come within this many moves.</summary>
    private const int LessonMoves = 6;

    /// <summary>A lesson is pictured just before the bot answers it.</summary>
    private const int LessonFrames = 58;

    private const float BankDegrees = 26f;

    private static readonly (string Mode, int Level)[] Modes =
        [("clear", 50), ("pets", 27), ("gold", 29), ("round", 54), ("ghost", 52), ("ladder", 40), ("frog", 34), ("boss", 49)];

    public static Action<Tour>[] All =>
    [
        tour => Lessons(tour, 1, 2, 3, 4, 6, 7, 8, 9, 10),
        tour => Lessons(tour, 11, 12, 13, 15, 16, 17, 18, 19, 21),
        tour => Lessons(tour, 23, 25, 26, 27, 28, 31, 32, 33, 35, 37, 38),
        Aiming, Win, Everything,
    ];

    private static BattlePanel? Panel => BattlePanel.Instance.OrNull();

    /// <summary>
    /// Comparing with true turns the null of a missing panel into false, so no lesson counts as
    /// showing without one.
    /// </summary>
    private static bool IsTeaching => Panel?.IsNewPlayerGuideActice() == true;

    public static void OpeningBoard(Tour tour, int level)
    {
        tour.Game.LoadLevel(level);
        // A ready shot is not enough: the bot goes on until no lesson is up either, so that none
        // covers the board.
        new Bot(tour.Game).PlayUntil(() => tour.Game.CanShoot && !IsTeaching);
        tour.Snap($"level-{level:00}", after: 0.5f);
    }

    private static void Lessons(Tour tour, params int[] levels)
    {
        var game = tour.Game;
        var (shownFrames, lessons) = (0, 0);
        game.Stepped += SnapLesson;
        foreach (var level in levels)
        {
            lessons = 0;
            game.GiveProgress(level);
            game.LoadLevel(level);
            // The last move is counted from the limit as loaded: with 30 moves the bot stops at 24
            // or fewer, once a shot is ready and no lesson shows. Returning to the map earlier
            // also ends the level.
            var (bot, lastMove) = (new Bot(game), LevelData.LimitAmount - LessonMoves);
            bot.PlayUntil(() => Scenes.Current == "map" || (LevelData.LimitAmount <= lastMove && game.CanShoot && !IsTeaching));
        }

        void SnapLesson()
        {
            // Counts the steps in a row on which a lesson shows, and starts again at 0 when none
            // does. Testing for exactly 58 gives one picture for each unbroken showing, however
            // long it lasts. The second on level 7 is named "lesson-07-2".
            shownFrames = IsTeaching ? shownFrames + 1 : 0;
            if (shownFrames == LessonFrames)
            {
                tour.Snap($"lesson-{MainBatScript.inst.currentLevel:00}-{++lessons}", after: 0f);
            }
        }
    }

    private static void Aiming(Tour tour)
    {
        var game = tour.Game;
        Prefs.SetInt(nameof(BoostType.FireBall), 5);
        game.GiveProgress(LevelFiles.Count());
        foreach (var (mode, level) in Modes)
        {
            game.LoadLevel(level);
            // The target menu has to be pictured before the bot starts, since the bot plays on
            // until a shot is ready.
            game.WaitForMenu(Menus.Target);
            tour.Snap($"target-{mode}", after: 0.8f);
            new Bot(game).PlayUntil(() => game.CanShoot && !IsTeaching);
            AimOffTheWall(tour, $"mode-{mode}");
        }
    }

    private static void Win(Tour tour)
    {
        var (game, bot) = (tour.Game, new Bot(tour.Game));
        game.LoadLevel(19);
        // With a limit of 20 the bot stops at 17, so the aiming picture shows a board already in
        // play. The same bot then finishes the level.
        var thirdMove = LevelData.LimitAmount - 3;
        bot.PlayUntil(() => LevelData.LimitAmount <= thirdMove);
        game.WaitUntilSettled();
        game.Wait(Tour.RestSeconds);
        AimOffTheWall(tour, "level");
        bot.PlayLevel();
        tour.Snap("dialog-win", after: 5f);
    }

    private static void Everything(Tour tour)
    {
        tour.Game.StartLevel(EveryKind, keys: "LevelWalls 6/8/1111-6/9/0100");
        tour.Snap("board-every-kind");
    }

    /// <summary>
    /// Takes the picture while the shot is still held, then releases it and waits, so the caller
    /// gets back a settled board with one more shot played.
    /// </summary>
    private static void AimOffTheWall(Tour tour, string name)
    {
        tour.Game.Wait(Tour.RestSeconds);
        tour.Game.AimAt(MainBatScript.inst.boxCatapult.Position.XY() + Maths.Direction(BankDegrees));
        tour.Snap(name, after: 0.5f);
        tour.Game.Release();
        tour.Game.WaitUntilSettled();
    }
}
