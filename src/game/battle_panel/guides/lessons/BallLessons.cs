/*
 * Defines the board lessons as data: each entry joins a guide step, a function that picks the ball
 * to point at, and a function that lays out text, finger and hole round that ball's position. The
 * pickers at the end of the class are built from a predicate and give null when no ball will do.
 * They search a list that starts with the board's last ball, so the first match is the one nearest
 * the end. Bounce is a plain method instead, because its layout also needs the ball spacing and a
 * text height, which the panel works out.
 */
using static Tumblewick.Views.GuideGesture;

namespace Tumblewick.Views;

/// <summary>The words and the layout of each lesson about something on the board.</summary>
internal static class BallLessons
{
    /// <summary>
    /// Takes the last ball whatever its kind, so only an empty board has none. The finger ignores
    /// the ball's x: for a ball at height 500 it stands at (0, 300).
    /// </summary>
    public static readonly BallLesson Aiming = new(
        GuideStep.Aiming,
        Last(_ => true),
        t => new GuideArgs(t, "Hold to aim, release to shoot!").PointCentred(None, dy: -200));

    /// <summary>
    /// The last two balls are passed over even if they are birds.
    /// </summary>
    public static readonly BallLesson Birds = new(
        GuideStep.Birds,
        FromThirdLast(ball => ball.isTarget),
        t => new GuideArgs(t, "Match the birds to rescue them!").TextOffset(300).Point(Press).Circle(2));

    /// <summary>
    /// Only the height of the last ball matters here, as the band is centred across the board. For
    /// a ball at height 500 its middle is at (0, 580). The sheet is 640 wider and 155 higher than
    /// the one for a single ball, and the hole grows by that much.
    /// </summary>
    public static readonly BallLesson FlowerBeds = new(
        GuideStep.FlowerBeds,
        Last(_ => true),
        t => new GuideArgs(t, "Hit or match around flower beds to reveal what's behind!")
            .Font(GuideArgs.MediumFont).Band(2640, 4155, dy: 80));

    public static readonly BallLesson Egg = new(
        GuideStep.Egg,
        FromThirdLast(ball => ball.IsCageObstacle),
        t => new GuideArgs(t, "Hit or match around egg to release the bird!")
            .Font(GuideArgs.MediumFont).TextOffset(230).Point(Press, 0.7f, dx: 30, dy: -60).Circle());

    public static readonly BallLesson Mirror = new(
        GuideStep.Mirror,
        FromThirdLast(Has(Powerups.MIRROR)),
        t => new GuideArgs(t, "Hit to burst surrounding bubbles!").Point(Press, 0.7f, dx: 30, dy: -60).Circle(),
        ReportsMissingBall: true);

    public static readonly BallLesson Bomb = new(
        GuideStep.Bomb,
        Last(Has(Powerups.FIRE)),
        t => new GuideArgs(t, "Hit to burst surrounding bubbles!").TextOffset(180).Circle());

    /// <summary>
    /// A negative offset puts the text below the ball, here by 230.
    /// </summary>
    public static readonly BallLesson CrossBlast = new(
        GuideStep.CrossBlast,
        Last(Has(Powerups.XCLEAR)),
        t => new GuideArgs(t, "The cross blast bursts two lines of bubbles!")
            .Font(GuideArgs.SmallFont).TextOffset(-230).Point(Tap, 0.7f).Circle(1.5f));

    /// <summary>
    /// Looks for the same power as the mirror lesson but may choose a different ball, since the
    /// last two count here. The text stands at height 0 wherever the ball is.
    /// </summary>
    public static readonly BallLesson BoardCombine = new(
        GuideStep.BoardCombine,
        Last(Has(Powerups.MIRROR)),
        t => new GuideArgs(t, "Hit items with items to make a powerful explosion!").TextAt(0).Circle(),
        ReportsMissingBall: true);

    /// <summary>
    /// The ball found is not tested for butter; it only gives the height of the finger and the
    /// band.
    /// </summary>
    public static readonly BallLesson Butter = new(
        GuideStep.Butter,
        Last(_ => true),
        t => new GuideArgs(t, "Hit or match around butter to reveal what's behind!")
            .PointCentred(Press, dy: -120).Band(2640, 4120, dy: 90));

    /// <summary>
    /// Prefers the second clone from the end and settles for the only one.
    /// </summary>
    public static readonly BallLesson Clone = new(
        GuideStep.Clone,
        NthFromLast(2, atLeast: 1, ball => ball.itemKind.itemType == ItemTypes.Clone),
        t => new GuideArgs(t, "The clone bubble absorbs the color of nearby matches!").Point(Press).Circle(2));

    public static readonly BallLesson Jar = new(
        GuideStep.Jar,
        Last(IsKind(GameConstants.WoodBallOriginIdx)),
        t => new GuideArgs(t, "Hit or match around the jar to break it!").TextOffset(315).PointCentred(Press).Band(2640, 4140, dy: 90),
        ReportsMissingBall: true);

    public static readonly BallLesson Rudder = new(
        GuideStep.Rudder,
        Last(ball => ball.IsSpiderWebBall),
        t => new GuideArgs(t, "Burst the center bubble of the rudder!").Point(Press).Circle(2),
        ReportsMissingBall: true);

    public static readonly BallLesson LineBlast = new(
        GuideStep.LineBlast,
        Last(Has(Powerups.WATER)),
        t => new GuideArgs(t, "The line blast bursts a whole row of bubbles!").TextOffset(-250).Point(Press).Circle(),
        ReportsMissingBall: true);

    public static readonly BallLesson Ice = new(
        GuideStep.Ice,
        Last(ball => ball.IsTranslucent),
        t => new GuideArgs(t, "hit or match around ice to reveal what's behind").TextOffset(380).PointCentred(Press).Band(2640, 4200, dy: 113),
        ReportsMissingBall: true);

    /// <summary>
    /// Fewer than four fitting balls give no lesson, four to twelve give the farthest of them, and
    /// from thirteen on it is the thirteenth.
    /// </summary>
    public static readonly BallLesson Aircraft = new(
        GuideStep.Aircraft,
        NthFromLast(13, atLeast: 4, ball => ball.IsFallAnimalMode),
        t => new GuideArgs(t, "Break the aircraft by bursting their bubble!").TextOffset(330).Point(Press).Circle(3),
        ReportsMissingBall: true);

    public static readonly BallLesson Sculpture = new(
        GuideStep.Sculpture,
        Last(IsKind(GameConstants.StoneBallIdx)),
        t => new GuideArgs(t, "Drop all the sculpture!").TextOffset(220).PointCentred(Press).Band(2320, 4030, dy: 35),
        ReportsMissingBall: true);

    public static readonly BallLesson Belt = new(
        GuideStep.Belt,
        Last(ball => ball.IsShotMore),
        t => new GuideArgs(t, "Unlock the bind by making matches next to it!").TextOffset(410).PointCentred(Press).Band(2640, 4220, dy: 110),
        ReportsMissingBall: true);

    /// <summary>
    /// The finger's drop follows the ball spacing: 0.5 puts it 60 below the target. A null height
    /// leaves the text where the overlay puts it.
    /// </summary>
    public static GuideArgs Bounce(Vector3 t, float ballSpacing, float? descriptionY) =>
        new GuideArgs(t, "Aim and bounce!").TextAt(descriptionY).Point(None, 0.6f, dy: -120 * ballSpacing);

    private static Predicate<Ball> Has(Powerups power) => ball => ball.itemKind.powerUp == power;

    /// <summary>
    /// The catalogue is read when a ball is tested, not when the lesson is created, so the level
    /// editor instance must exist by the time a lesson is searched for, but not before.
    /// </summary>
    private static Predicate<Ball> IsKind(int catalogueIndex) => ball => ball.itemKind == LevelEditorBase.Instance.items[catalogueIndex];

    private static Func<List<Ball>, Ball?> Last(Predicate<Ball> fits) => balls => balls.Find(fits);

    /// <summary>
    /// The skip comes before the test and counts balls of every kind, so a board of two balls or
    /// fewer gives null.
    /// </summary>
    private static Func<List<Ball>, Ball?> FromThirdLast(Predicate<Ball> fits) => balls => balls.Skip(2).FirstOrDefault(ball => fits(ball));

    /// <summary>With fewer than <paramref name="n"/> fitting balls, the farthest of them.</summary>
    private static Func<List<Ball>, Ball?> NthFromLast(int n, int atLeast, Predicate<Ball> fits) => balls =>
    {
        var fitting = balls.FindAll(fits);
        // For n = 13, nine fitting balls give index 8, the farthest, and twenty give index 12. The
        // minimum has to be at least 1, or an empty list would be indexed at -1.
        return fitting.Count < atLeast ? null : fitting[Math.Min(n, fitting.Count) - 1];
    };
}
