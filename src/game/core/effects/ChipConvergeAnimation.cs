namespace Tumblewick;

/// <summary>A shower of coins that burst from one point, hang for a moment and fly together to another.</summary>
public sealed partial class ChipConvergeAnimation : Component
{
    public delegate void OnCompleteDelegate();

    public delegate void OneReachDelegate();

    /// <summary>The last chip has arrived.</summary>
    public event OnCompleteDelegate? completeEvent;

    /// <summary>One chip has arrived.</summary>
    public event OneReachDelegate? reachEvent;

    public required Template ChipTemplate { get; init; }

    /// <summary>The name of the layer that the chips are put on.</summary>
    public required string _layer { get; init; }

    public bool StopWhenDisabled { get; set; } = true;
    public float timeScale { get; set; } = 1f;
    public bool initRotation { get; set; } = true;
    public required RangeFloat startScale { get; init; }
    public required RangeFloat endScale { get; init; }

    /// <summary>Degrees per frame.</summary>
    public required RangeFloat rotationSpeed { get; init; }

    public required Curve _explodeCurve { get; init; }
    public required Vector3 explodeDirection { get; init; }
    public required RangeFloat explodeSpeed { get; init; }
    public required RangeFloat explodeDistance { get; init; }
    public required Curve _convergeCurve { get; init; }
    public required float convergeDelay { get; init; }
    public required RangeFloat convergeSpeed { get; init; }
}
