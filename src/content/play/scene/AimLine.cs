/*
 * Builds below the aim node everything that `DrawLine` shows while the player aims. There are two
 * segments, before and after the bounce, each with three line renderers and a spark, along with
 * the landing preview, two glints and the templates for marks. `AddTo` creates these pieces first,
 * hands them to `DrawLine`, and adds the sparks last because they need the finished controller.
 * The order of the line array is shared by `AddSegment`, `DrawLine` and the sparks, so it must not
 * change in one place only.
 */
namespace Tumblewick.Content;

/// <summary>The dotted aim line, the landing preview and the marks on what a power would clear.</summary>
public static class AimLine
{
    /// <summary>The height of the line's pictures, at which their dots are round.</summary>
    private const float Width = 0.32f;

    /// <summary>Lengths of the picture a second.</summary>
    private const float Scroll = 0.22f;

    /// <summary>
    /// An x far beyond the side walls at 3.4, where the landing, the glints and the sparks wait
    /// until something moves them.
    /// </summary>
    private const float Parked = -1000f;
    /// <summary>
    /// The base of the stack within the balls' layer: rays at -7, glow at -6, core at -5, and
    /// sparks and aura at -4.
    /// </summary>
    private const int LineOrder = -5;
    /// <summary>
    /// Has to equal the number of lines that `AddSegment` returns, as it is the index at which the
    /// bounced segment begins.
    /// </summary>
    private const int LinesPerSegment = 3;

    /// <summary>World units a second at which a spark runs along the line, several times the dots' own drift.</summary>
    private const float SparkSpeed = 6.5f;

    /// <summary>
    /// An empty path addresses the node that plays the clip, here the landing ring.
    /// </summary>
    private static readonly Clip Turning = Clip.Loop("turn", 7).Spin("", -1).Pulse("", 0.93, times: 7);
    private static readonly Clip Glinting = Clip.Loop("glint", 1.6).Spin("", 0.5).Pulse("", 1.3, times: 2);
    private static readonly Clip Blinking = Clip.Loop("blink", 0.8).Twinkle("", 0.55);
    /// <summary>
    /// The names must match the children made in `AddMergePreview`. The opposite signs send the two
    /// balls in opposite directions.
    /// </summary>
    private static readonly Clip Meeting = Clip.Loop("meet", 0.7).Drift("Shot", 0.07).Drift("Partner", -0.07).Pulse("Glow", 1.25);
    private static readonly Clip Humming = Clip.Loop("hum", 0.9).Pulse("glow", 1.2).Pulse("bianyuan", 1.07);

    private static readonly Template Aura = new("AimAura", root =>
    {
        root.Sprite("glow", "fx/glow").Scaled(1.2f).Faded(0.7f).Sorted(DrawOrder.Balls, LineOrder + 1);
        root.Sprite("bianyuan", "fx/halo").Scaled(0.68f).Faded(0.9f).Sorted(DrawOrder.Balls, LineOrder + 1);
        root.Plays(Humming);
    });

    private static readonly Template CellMark = PowerMark("CellMark", "level/mark_cell");
    private static readonly Template BallMark = PowerMark("BallMark", "level/mark_ball");

    private static readonly Template LaserMark = new("LaserMark", root =>
    {
        root.Sprite("Cell", "level/mark_cell").Tinted(Palette.CoolGlow).Sorted(DrawOrder.Effects);
        root.Sprite("Ball", "level/mark_ball").Tinted(Palette.CoolGlow).Sorted(DrawOrder.Effects);
    });

    /// <summary>The widths and speeds for each of the six lines: all alike, so that a dot's core stays on its glow.</summary>
    public static float[] Shape => [Width, Width, Width, Width, Scroll, Scroll];

    /// <summary>Fills in the aim controller; the ghost's share of it comes with the grid.</summary>
    internal static DrawLine AddTo(Node aim, GhostScenery ghost)
    {
        // The ring and the merge preview are children of this node, so moving it moves both.
        var landing = aim.AddChild("Landing").At(Parked, 0f).OnLayer(DrawOrder.Effects);
        landing.Sprite("Ring", "level/landing").Playing(Turning);
        var merge = AddMergePreview(landing);
        var (direct, bounced) = (aim.AddChild("Direct"), aim.AddChild("Bounced"));
        // Indices 0 to 2 are the direct segment's Main, Help and Assist; 3 to 5 are the same three
        // after the bounce.
        var lines = (LineRenderer[])[.. AddSegment(direct), .. AddSegment(bounced)];
        var drawLine = aim.Add(new DrawLine
        {
            _lightArr = lines,
            _centerAddonEff = AddGlint(aim, "WallPoint", 0.9f),
            _endAddonEff = AddGlint(aim, "EndPoint", 0.6f),
            _aimAtBallEffPrefab = Aura,
            _tailBall = landing,
            _tailBallCombineEffct = merge,
            _combineEffctSr1 = merge["Shot"].Require<SpriteRenderer>(),
            _combineEffctSr2 = merge["Partner"].Require<SpriteRenderer>(),
            _highLightEff = CellMark,
            _highLightCircloBallEff = BallMark,
            _highLightEff_Laser = LaserMark,
            _ballHLParent = aim.AddChild("Marks"),
            _tailTestBall = ghost.Marker,
            ghost = ghost.Rig,
            _ghostFootPrinterObj = ghost.Footprint,
            panelGhostAni = ghost.Line,
        });
        // Index 0 here and index 3 below are the "Main" line of each segment, which the spark is
        // given to follow.
        AddSpark(direct, lines[0], drawLine, afterBounce: false);
        AddSpark(bounced, lines[LinesPerSegment], drawLine, afterBounce: true);
        return drawLine;
    }

    /// <summary>A spark that runs the length of a segment, from the launcher or the wall, over and over while the player aims.</summary>
    private static void AddSpark(Node segment, LineRenderer line, DrawLine drawLine, bool afterBounce)
    {
        var spark = segment.AddChild("Spark").At(Parked, 0f).Hidden();
        spark.Sprite("Glow", "fx/glow").Scaled(0.32f).Additive().Faded(0.8f).Sorted(DrawOrder.Balls, LineOrder + 1);
        spark.Sprite("Core", "fx/spark").Scaled(0.42f).Sorted(DrawOrder.Balls, LineOrder + 1).Playing(Glinting);
        var point = spark.Add(new LinePoint { moveSpeed = SparkSpeed });
        point.SetDraw(drawLine);
        // The component sits on the segment and not on the spark, which starts hidden, so its own
        // node stays visible whatever happens to the spark.
        segment.Add(new SparkRun { Spark = point, Line = line, AfterBounce = afterBounce });
    }

    /// <summary>
    /// The glow is drawn below the core and the additive ray below both. The order of the entries
    /// sets the indices in `_lightArr`, while the draw order comes from the last argument.
    /// </summary>
    private static LineRenderer[] AddSegment(Node segment) =>
    [
        AddLine(segment, "Main", "level/aim_glow", LineOrder - 1),
        AddLine(segment, "Help", "level/aim_core", LineOrder),
        AddLine(segment, "Assist", "level/aim_ray", LineOrder - 2).Additive(),
    ];

    private static LineRenderer AddLine(Node segment, string name, Sprite picture, int order) =>
        segment.AddChild(name).Add(new LineRenderer { Material = { Texture = picture } }).Sorted(DrawOrder.Balls, order);

    /// <summary>
    /// The spark gets the full `size` and the glow half of it: 0.9 for the wall point gives 0.9 and
    /// 0.45.
    /// </summary>
    private static Node AddGlint(Node aim, string name, float size)
    {
        var glint = aim.AddChild(name).At(Parked, 0f).OnLayer(DrawOrder.Effects);
        glint.Sprite("Glow", "fx/glow").Scaled(size / 2f).Additive().Faded(0.7f);
        glint.Sprite("Spark", "fx/spark").Scaled(size).Playing(Glinting);
        return glint;
    }

    private static Node AddMergePreview(Node landing)
    {
        var merge = landing.AddChild("Merge").Hidden();
        merge.Sprite("Glow", "fx/glow").Tinted(Palette.WarmGlow).Additive();
        // Shot and Partner begin without a picture. `AddTo` passes both renderers to `DrawLine`,
        // through which the sprites can be set.
        merge.Sprite("Shot", null).At(-0.16f, 0f).Scaled(0.6f);
        merge.Sprite("Partner", null).At(0.16f, 0f).Scaled(0.6f);
        return merge.Plays(Meeting).Node;
    }

    /// <summary>
    /// Both children share one picture, place and draw order; only the name and the gold tint tell
    /// them apart. The names are the handles by which a user of the template can find them.
    /// </summary>
    private static Template PowerMark(string name, Sprite picture) => new(name, root =>
    {
        root.Sprite("normal", picture).Sorted(DrawOrder.Effects, -1).Playing(Blinking);
        root.Sprite("itemBall", picture).Tinted(Palette.Gold).Sorted(DrawOrder.Effects, -1).Playing(Blinking);
    });
}
