/*
 * Builds the guide arguments for targets outside the ball grid, such as the launcher, the streak
 * meter, the booster buttons and the ghost. A method takes its target's position and chains
 * GuideArgs calls, each of which returns a changed copy, so nothing is shared between two guides.
 * Three private helpers hold the layouts that several lessons have in common, and a lesson may
 * still override a part of the result, as the longer streak texts do with the font.
 */
using static Tumblewick.Views.GuideGesture;

namespace Tumblewick.Views;

/// <summary>The words and the layout of each lesson about the launcher, the panel or the ghost, round its target's position.</summary>
internal static class ControlLessons
{
    /// <summary>
    /// Has a fixed position and no finger, arrow or hole, so one instance can serve every showing.
    /// </summary>
    public static readonly GuideArgs GhostStuck = new(new Vector3(0, 3, 0), "When the ghost is surrounded by bubbles，he cannot go up!");

    /// <summary>
    /// The arrow stands 210 above the target and is turned by 180 degrees, so it points down at it.
    /// </summary>
    public static GuideArgs FewMoves(Vector3 t) => new GuideArgs(t, "Limited shots!").ArrowAbove(210).Hole(2010, 4010, 1.5f, dx: 5);

    public static GuideArgs Swap(Vector3 t) => OnLauncher(t, "Tap to switch the bubbles!", Tap);

    public static GuideArgs Combine(Vector3 t) => OnLauncher(t, "Long Press items to make a more powerful prop!", LongPress);

    public static GuideArgs Streak(Vector3 t) =>
        OnMeter(t, "Make matches in a row to fill up your streak meter and get rewards!").Font(GuideArgs.SmallFont);

    public static GuideArgs StreakBonus(Vector3 t) => OnMeter(t, "Congratulations! You made your first bonus!");

    public static GuideArgs StreakLost(Vector3 t) =>
        OnMeter(t, "If you fail to make matches in a row,the steak meter will be cleared!").Font(GuideArgs.SmallFont);

    public static GuideArgs Undo(Vector3 t) => new GuideArgs(t, "Tap to undo!").Point(Tap, 0.6f).Circle(dx: 1, dy: 7);

    public static GuideArgs FireBallBooster(Vector3 t) =>
        OnBooster(t, "Use the BOMB to burst surrounding bubbles. Perfect for extending a streak!");

    public static GuideArgs LaserBooster(Vector3 t) => OnBooster(t, "Zaps a wide tunnel anywhere!");

    public static GuideArgs MClearBooster(Vector3 t) => OnBooster(t, "Make a giant explosion anywhere!");

    /// <summary>
    /// The text height is absolute and does not follow the target; the arrow and the hole do.
    /// </summary>
    public static GuideArgs Gold(Vector3 t) =>
        new GuideArgs(t, "Match the coins to collect them!").TextAt(260).ArrowBelow(150).Hole(2100, 4000);

    public static GuideArgs Ghost(Vector3 t) => new GuideArgs(t, "Lead the ghost upwards!").TextOffset(250).Circle(1.2f);

    public static GuideArgs FeedLamp(Vector3 t) => new GuideArgs(t, "Fill the energy ball!").TextAt(250).Point(Tap, 0.7f).Circle(1.5f);

    public static GuideArgs LampAndMeter(Vector3 t) =>
        new GuideArgs(t, "The energy ball can help you to fill up your streak meter").TextAt(250).ArrowBelow(165).Hole(2220, 3500);

    /// <summary>
    /// The finger is shifted 30 right and 20 down, while the hole moves only 10 right.
    /// </summary>
    private static GuideArgs OnLauncher(Vector3 t, string text, GuideGesture gesture) =>
        new GuideArgs(t, text).Point(gesture, dx: 30, dy: -20).Circle(1.8f, dx: 10);

    /// <summary>
    /// Text and arrow both go below the meter: for a target at height 800 the text is at 400 and
    /// the arrow at 635, pointing up.
    /// </summary>
    private static GuideArgs OnMeter(Vector3 t, string text) => new GuideArgs(t, text).TextOffset(-400).ArrowBelow(165).Hole(2230, 3100);

    private static GuideArgs OnBooster(Vector3 t, string text) =>
        new GuideArgs(t, text).Font(GuideArgs.SmallFont).Point(Tap, 0.7f, dx: -15).Circle(1.5f);
}
