namespace Tumblewick.Platform;

/// <summary>A Catmull-Rom spline through points, travelled at an even speed.</summary>
internal sealed class SmoothPath
{
    private const int SamplesPerSegment = 8;

    private readonly Vector3[] samples;
    private readonly float[] distances;

    public SmoothPath(IReadOnlyList<Vector3> points)
    {
        samples = new Vector3[(points.Count - 1) * SamplesPerSegment + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (int i = 1; i < samples.Length; i++)
        {
            samples[i] = Spline(points, i / SamplesPerSegment, i % SamplesPerSegment / (float)SamplesPerSegment);
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public Vector3 At(float fraction)
    {
        float distance = Math.Max(fraction, 0f) * distances[^1];
        for (int i = 1; i < samples.Length; i++)
        {
            if (distance < distances[i])
            {
                return Vector3.Lerp(samples[i - 1], samples[i], (distance - distances[i - 1]) / (distances[i] - distances[i - 1]));
            }
        }

        return samples[^1];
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
