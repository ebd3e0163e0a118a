/*
 * Works out a chip's position and scale from a clock that moves only through Advance. The owner
 * advances it, reads both values, and takes nextState once isCompleted is true.
 */
namespace Tumblewick;

/// <summary>One leg of a chip's way.</summary>
public sealed class ChipAnimationState
{
    private float time;

    public required float duration { get; init; }

    /// <summary>Seconds to hold still before moving.</summary>
    public float delay { get; init; }

    public required Curve curve { get; init; }

    /// <summary>Degrees per frame about each axis.</summary>
    public required Vector3 rotationSpeed { get; init; }

    public required Vector3 startPosition { get; init; }
    public required Vector3 endPosition { get; init; }
    public required float startScale { get; init; }
    public required float endScale { get; init; }
    public ChipAnimationState? nextState { get; init; }

    public Vector3 position => Vector3.Lerp(startPosition, endPosition, curve.Evaluate(Progress));

    public float scale => float.Lerp(startScale, endScale, Progress);

    public bool isCompleted => time >= duration + delay;

    /// <summary>
    /// With a delay of 0.5 and a duration of 2, a time of 1.5 gives 0.5, and from 2.5 on it is 1.
    /// </summary>
    private float Progress => isCompleted ? 1f : Maths.InverseLerp(delay, delay + duration, time);

    public void Advance(float seconds) => time += seconds;
}
