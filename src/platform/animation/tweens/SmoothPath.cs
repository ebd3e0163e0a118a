/*
 * Samples the spline once into a table of points with the distance travelled up to each. At turns
 * a fraction of the whole length into a distance and interpolates between the two samples around
 * it, so equal fractions cover equal lengths.
 */
namespace Tumblewick.Platform;

/// <summary>A Catmull-Rom spline through points, travelled at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int SamplesPerSegment = 8;

    private readonly Vector3[] _samples;
    private readonly float[] _distances;

    public SmoothPath(IReadOnlyList<Vector3> points)
    {
        // Three points give 2 * 8 + 1 = 17 samples; the last falls on segment 2 at t = 0, which is
        // exactly the final point.
        _samples = new Vector3[(points.Count - 1) * SamplesPerSegment + 1];
        _distances = new float[_samples.Length];
        _samples[0] = points[0];
        for (int i = 1; i < _samples.Length; i++)
        {
            _samples[i] = Spline(points, i / SamplesPerSegment, i % SamplesPerSegment / (float)SamplesPerSegment);
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    public Vector3 At(float fraction)
    {
        float distance = Math.Max(fraction, 0f) * _distances[^1];
        for (int i = 1; i < _samples.Length; i++)
        {
            // The strict comparison passes over stretches of no length, so the division below is
            // never by zero. Fractions of 1 or more fall through to the last sample.
            if (distance < _distances[i])
            {
                return Vector3.Lerp(_samples[i - 1], _samples[i], (distance - _distances[i - 1]) / (_distances[i] - _distances[i - 1]));
            }
        }

        return _samples[^1];
    }

    private static Vector3 Spline(IReadOnlyList<Vector3> points, int segment, float t)
    {
        Vector3 before = Point(segment - 1);
        Vector3 from = Point(segment);
        Vector3 to = Point(segment + 1);
        Vector3 after = Point(segment + 2);
        Vector3 bend = 2f * before - 5f * from + 4f * to - after + t * (3f * (from - to) + after - before);
        return from + 0.5f * t * (to - before + t * bend);

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }
}
