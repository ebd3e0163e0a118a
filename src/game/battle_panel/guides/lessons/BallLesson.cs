namespace Tumblewick.Views;

/// <summary>A lesson that points at a ball of the board.</summary>
/// <param name="Step">Its number.</param>
/// <param name="Find">Picks that ball from the board's, which are given last first.</param>
/// <param name="Layout">Lays the guide out round the ball's position.</param>
/// <param name="ReportsMissingBall">Whether a board without such a ball is worth a line in the log.</param>
internal sealed record BallLesson(GuideStep Step, Func<List<Ball>, Ball?> Find, Func<Vector3, GuideArgs> Layout, bool ReportsMissingBall = false);
