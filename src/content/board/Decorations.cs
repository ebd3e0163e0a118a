/*
 * Builds the looks of obstacles and collectables as static Templates, each a name and a callback
 * that hangs pieces on a root node. Three shared loops move some of them, and a loop finds its
 * target by the piece's name, so a piece and its clip must be renamed together. The rudder's
 * layout comes from two internal helpers, which turn a handle's number into an angle and then a
 * direction.
 */
using Order = Tumblewick.Consts.GameConstants.PropPrefabSortingOrder;

namespace Tumblewick.Content;

/// <summary>What a cell's properties hang on its ball. The ball finds these, and their children, by name.</summary>
public static class Decorations
{
    internal const int RudderHandles = 6;
    /// <summary>
    /// Measured from the wheel's centre, because the handles are children of the wheel.
    /// </summary>
    internal const float HandleReach = 0.42f;

    private const float StrapDegrees = 32f;
    private const int WallOrder = 90;

    private static readonly Clip Hovering = Clip.Loop("hovering", 1.6).Bob("move_light", 0.025).Sway("move_light", 7, phase: 0.25);
    private static readonly Clip Ticking = Clip.Loop("ticking", 5).Spin("Arrows", -1);
    private static readonly Clip Dangling = Clip.Loop("dangling", 2.2).Sway("Charm", 8);

    public static Template FlySprite { get; } = new("SpriteBallPrefab", root =>
    {
        root.Piece("move_light", "obstacles/sprite", Order.SpriteBallPrefab);
        root.Plays(Hovering);
    });

    public static Template Rudder { get; } = new("SpiderWebBall", root =>
    {
        // The handles hang from this node and not from the root, so they follow whatever is done
        // to the wheel.
        var wheel = root.Piece("spiderAnim", "obstacles/rudder_wheel", Order.SpiderWebBall).Node;
        for (var handle = 0; handle < RudderHandles; handle++)
        {
            var place = HandleDirection(handle) * HandleReach;
            // One angle gives both place and turn. Handle 1, at 30 degrees, lands near (0.36,
            // 0.21) and is turned by 30, so the same side of each picture faces outwards. One
            // order lower keeps it behind the wheel.
            wheel.Piece($"Handle{handle}", "obstacles/rudder_handle", Order.SpiderWebBall, above: -1).At(place.X, place.Y).Rotated(HandleDegrees(handle));
        }
    });

    public static Template FlowerBed { get; } = new("CloudBall", root =>
    {
        root.Piece("Edge", "obstacles/flower_bed_edge", Connectors.EdgeOrder);
        root.Add(new AutoGenGrassColor { spr = root.Piece("cloud", Connectors.FlowerBeds[0], Order.CloudBall) });
    });

    public static Template Butter { get; } = new(GameConstants.GameButterBallPfbName, root =>
    {
        root.Piece("Edge", "obstacles/butter_edge", Connectors.EdgeOrder);
        root.Piece("Pat", "obstacles/butter", Order.CloudBall);
    });

    /// <summary>A strap for each hit that is left.</summary>
    public static Template Bind { get; } = new("BeltObstacle", root =>
    {
        // The straps lean 32 degrees to either side and so cross, while the trace lies one order
        // beneath them.
        root.Piece("First", "obstacles/bind_strap", Order.BeltBall).Rotated(StrapDegrees);
        root.Piece("Second", "obstacles/bind_strap", Order.BeltBall).Rotated(-StrapDegrees);
        root.Piece("Mid", "obstacles/bind_trace", Order.BeltBall, above: -1);
    });

    public static Template Ice { get; } = new("TranslucentBall", root => root.Piece("Translucent", "obstacles/ice", Order.TranslucentBall));

    public static Template Timing { get; } = new("TimingRandomBall", root =>
    {
        // Starts without a picture. The arrows sit one order higher, so they stay on top of
        // whatever sprite the ball is given.
        root.Piece("ball", sprite: null, order: 2);
        root.Piece("Arrows", "obstacles/timing_arrows", order: 3);
        root.Plays(Ticking);
    });

    /// <summary>An egg with a peephole: the first hit takes its top, the second its bottom.</summary>
    public static Template Egg { get; } = new("CageObstacle", root =>
        root.Piece("brokeCage", "obstacles/egg_bottom", Order.CageObstacle).Node.Piece("cage", "obstacles/egg_top", Order.CageObstacle, above: 1));

    public static Template Medal { get; } = Charm("Medal", "obstacles/medal");

    public static Template Key { get; } = Charm("LockKey", "obstacles/key");

    public static Template Countdown { get; } = new("SubLife", root =>
    {
        root.Piece("Clock", "obstacles/countdown", Order.MedalObj, above: 1);
        // The canvas sorts at MedalObj + 2 because the clock already takes MedalObj + 1, and the
        // number has to stay in front of it.
        root.WorldCanvas("Canvas").Sorted(DrawOrder.Balls, (int)Order.MedalObj + 2).Node
            .Group("parent").Label("txt", "", new TextStyle { Size = 26, Color = Palette.Plum });
    });

    public static Template Wall { get; } = new("Wall", root => root.Piece("Bricks", "obstacles/wall", WallOrder));

    /// <summary>Handle 0 points up and the others follow clockwise, each into the gap between two neighbours.</summary>
    internal static float HandleDegrees(int handle) => 90f - (360f / RudderHandles * handle);

    /// <summary>
    /// With 90 degrees as up, handle 0 gives (0, 1) and handle 3, at -90, gives (0, -1).
    /// </summary>
    internal static Vector2 HandleDirection(int handle) => Maths.Direction(HandleDegrees(handle));

    /// <summary>
    /// The piece is named Charm whatever its picture, which lets the one dangling clip drive medal
    /// and key alike.
    /// </summary>
    private static Template Charm(string name, Sprite picture) => new(name, root =>
    {
        root.Piece("Charm", picture, Order.MedalObj);
        root.Plays(Dangling);
    });
}
