namespace Tumblewick.Views;

/// <summary>What the guide overlay shows. Positions are local to the overlay, and offsets are from the target.</summary>
/// <param name="targetPos">What the guide is about, and where a precise tap counts.</param>
/// <param name="guideDesc">Its sentence.</param>
public sealed record GuideArgs(Vector3 targetPos, string guideDesc)
{
    public const float LargeFont = 38f;
    public const float MediumFont = 35f;
    public const float SmallFont = 33f;

    private const float ArrowBounce = 30f;

    /// <summary>A repeatable hint, which shows no description.</summary>
    public bool isNormalOpGuide { get; init; }

    public float FontSize { get; private init; } = LargeFont;

    /// <summary>The height of the description box; null leaves it where the overlay puts it.</summary>
    public float? DescriptionY { get; private init; }

    public GuideSpotlight? Spotlight { get; private init; }

    public GuideFinger? Finger { get; private init; }

    public GuideArrow? Arrow { get; private init; }

    public GuideArgs Font(float size) => this with { FontSize = size };

    public GuideArgs TextAt(float? y) => this with { DescriptionY = y };

    public GuideArgs TextOffset(float dy) => TextAt(targetPos.Y + dy);

    /// <summary>A round hole, in ball widths.</summary>
    public GuideArgs Circle(float scale = 1f, float dx = 0f, float dy = 0f) =>
        this with { Spotlight = new GuideSpotlight(GuideSpotlight.OneBall, scale, Offset(dx, dy)) };

    /// <summary>A hole given by the size of its sheet.</summary>
    public GuideArgs Hole(float width, float height, float scale = 1f, float dx = 0f) =>
        this with { Spotlight = new GuideSpotlight(new Vector2(width, height), scale, Offset(dx, 0f)) };

    /// <summary>A hole across the middle of the board, given by the size of its sheet.</summary>
    public GuideArgs Band(float width, float height, float dy) =>
        this with { Spotlight = new GuideSpotlight(new Vector2(width, height), 1f, Centred(dy)) };

    public GuideArgs Point(GuideGesture gesture, float scale = 1f, float dx = 0f, float dy = 0f) =>
        this with { Finger = new GuideFinger(Offset(dx, dy), scale, gesture) };

    /// <summary>A finger in the middle of the screen's width.</summary>
    public GuideArgs PointCentred(GuideGesture gesture, float dy = 0f) => this with { Finger = new GuideFinger(Centred(dy), 1f, gesture) };

    public GuideArgs ArrowBelow(float distance) => this with { Arrow = new GuideArrow(Offset(0f, -distance), 0f, ArrowBounce) };

    public GuideArgs ArrowAbove(float distance) => this with { Arrow = new GuideArrow(Offset(0f, distance), 180f, -ArrowBounce) };

    private Vector3 Offset(float dx, float dy) => targetPos + new Vector3(dx, dy, 0f);

    private Vector3 Centred(float dy) => new(0f, targetPos.Y + dy, 0f);
}
