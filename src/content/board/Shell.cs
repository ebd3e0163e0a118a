/*
 * Draws a rim and two lids, and swings the lids with two clips that scale them. One builder makes
 * both lids, the lower half being turned by 180 degrees. The open size serves for the lids at
 * rest, the end of Opening and the start of Closing; if these differed, a lid would jump.
 */
using Order = Tumblewick.Consts.GameConstants.PropPrefabSortingOrder;

namespace Tumblewick.Content;

/// <summary>The clam that opens and closes over a ball. A slit stays between its lids, so the ball's colour can always be seen.</summary>
public static class Shell
{
    private const float Hinge = 0.37f;
    private const float OpenHeight = 0.42f;
    private const float OpenWidth = 0.74f;
    private const double Seconds = 0.35;

    /// <summary>
    /// Must stay above the two clips: static fields are initialised in the order they are written,
    /// and Swing would otherwise read null here. The parent in each path tells the two lids apart.
    /// </summary>
    private static readonly string[] Lids = ["Upper/Lid", "Lower/Lid"];

    private static readonly Clip Opening = Swing("Open", (0, 1, 1), (Seconds, OpenWidth, OpenHeight, Ease.OutBack));
    private static readonly Clip Closing = Swing("Close", (0, OpenWidth, OpenHeight), (0.16, 1.04, 1.12, Ease.InQuad), (Seconds, 1, 1));

    public static Template Overlay { get; } = new("OpenCloseObstacle", root =>
    {
        root.Add(new SpriteRenderer { Sprite = "obstacles/shell_rim" }).Sorted(DrawOrder.Balls, (int)Order.OpenCloseObstacle);
        AddLid(root.AddChild("Upper"));
        AddLid(root.AddChild("Lower").Rotated(180));
        root.Add(new Animator { Clips = [Opening, Closing] });
        root.Add<OpenCloseObstacle>();
    });

    /// <summary>
    /// The picture's top edge is pinned to the hinge, so a change of height moves only the inner
    /// edge: 1 closes the shell and 0.42 leaves it open.
    /// </summary>
    private static void AddLid(Node half) =>
        half.Piece("Lid", "obstacles/shell_lid", BoardParts.OnBall).At(0, Hinge).Scaled(OpenWidth, OpenHeight).Pivot = new Vector2(0.5f, 1f);

    /// <summary>
    /// One clip is threaded through both lids and gains a width track and a height track for each,
    /// four in all.
    /// </summary>
    private static Clip Swing(string name, params PointKey[] sizes) => Lids.Aggregate(
        Clip.Once(name, Seconds),
        (clip, lid) => clip.ScaleX(lid, [.. sizes.Select(size => size.X)]).ScaleY(lid, [.. sizes.Select(size => size.Y)]));
}
