/*
 * Samples the curve once, 16 steps to a span, with the running length up to each sample. PointAt
 * then looks up a share of that length, so equal shares cover equal distances however unevenly the
 * points lie.
 */
namespace Pairlume.Runtime;

/// <summary>A Catmull-Rom curve through two or more points, measured by its length as seen from the front.</summary>
sealed class Curve
{
    const int SamplesPerSpan = 16;

    readonly Vector3[] samples;
    readonly float[] distances;

    public Curve(Vector3[] points)
    {
        samples = new Vector3[(points.Length - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        samples[0] = points[0];
        for (var i = 1; i < samples.Length; i++)
        {
            // For i = 35, span is 2 and step 3, so t is 3/16. Step 0 takes the given point itself;
            // at the last sample Between would read past the array.
            var (span, step) = Math.DivRem(i, SamplesPerSpan);
            samples[i] = step == 0 ? points[span] : Between(points, span, (float)step / SamplesPerSpan);
            distances[i] = distances[i - 1] + (samples[i] - samples[i - 1]).AsVector2().Length();
        }
    }

    public Vector3 PointAt(float share)
    {
        if (share is <= 0 or >= 1)
            return samples[share <= 0 ? 0 : ^1];

        var distance = share * distances[^1];
        var next = Array.BinarySearch(distances, distance);
        if (next >= 0)
            return samples[next];

        // The complement is the first sample beyond the distance. Exact matches have returned
        // already, so the divisor is above zero.
        next = ~next;
        return Vector3.Lerp(samples[next - 1], samples[next],
            (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }

    static Vector3 Between(Vector3[] points, int span, float t)
    {
        var (b, c) = (points[span], points[span + 1]);
        // An end span lacks an outer neighbour, so its own end point stands in.
        var (a, d) = (points[Math.Max(0, span - 1)], points[Math.Min(points.Length - 1, span + 2)]);
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
