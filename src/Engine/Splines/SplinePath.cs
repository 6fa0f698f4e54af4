/*
 * Turns control points into cubic spans and a table of running lengths on construction, and only
 * reads them afterwards. A fraction goes through SampleAt, which searches the table for the
 * fractional sample at that distance, and then through AtSample, which evaluates the cubic there.
 * The constructor must fill points, tangents and distances in this order, because each is computed
 * from those before it.
 */
namespace Orvel.Engine;

/// <summary>A Catmull-Rom curve through world points, addressed by the fraction (0 to 1) of its length.</summary>
public sealed class SplinePath
{
    private const int SamplesPerSpan = 32;

    private readonly Vector3[] points;
    private readonly (Vector3 Start, Vector3 End)[] tangents;

    // The length run up to each sample. Looking places up here is what makes equal fractions equal distances.
    private readonly float[] distances;

    public SplinePath(IEnumerable<Vector3> controlPoints)
    {
        var distinct = new List<Vector3>();
        foreach (var point in controlPoints)
        {
            // Drops a point within 0.0001 of the last one kept, since a zero chord would make
            // Slope divide by zero.
            if (distinct.Count == 0 || Vector3.DistanceSquared(point, distinct[^1]) > 1e-8f)
            {
                distinct.Add(point);
            }
        }

        if (distinct.Count < 2)
        {
            throw new ArgumentException("A spline needs at least two different points.", nameof(controlPoints));
        }

        points = [.. distinct];
        tangents = [.. Enumerable.Range(0, points.Length - 1).Select(TangentsOfSpan)];
        // One entry per sample plus the start, which stays 0: three points make two spans and 65
        // entries.
        distances = new float[tangents.Length * SamplesPerSpan + 1];
        var run = 0.0;
        for (var i = 1; i < distances.Length; i++)
        {
            run += Vector3.Distance(AtSample(i - 1).Position, AtSample(i).Position);
            distances[i] = (float)run;
        }
    }

    public float Length => distances[^1];

    /// <summary>The length between two fractions, measured with fewer chords as the resolution falls below 1.</summary>
    public float MeasureLength(double from = 0, double to = 1, double resolution = 1)
    {
        var first = SampleAt(from);
        var last = SampleAt(to);
        // Two whole spans are 64 samples apart, so a resolution of 0.5 measures 32 chords.
        // Reversed fractions give a positive length too.
        var chords = Math.Max(1, (int)Math.Ceiling(Math.Abs(last - first) * resolution));
        var length = 0.0;
        var previous = AtSample(first).Position;
        for (var i = 1; i <= chords; i++)
        {
            var next = AtSample(first + (last - first) * i / chords).Position;
            length += Vector3.Distance(previous, next);
            previous = next;
        }

        return (float)length;
    }

    /// <summary>The place at a fraction of the length; fractions beyond the ends give the ends.</summary>
    public SplinePoint Evaluate(double percent) => AtSample(SampleAt(percent));

    public Vector3 PositionAt(double percent) => Evaluate(percent).Position;

    private float SampleAt(double percent)
    {
        var distance = (float)(Math.Clamp(percent, 0, 1) * Length);
        var index = Array.BinarySearch(distances, distance);
        if (index >= 0)
        {
            return index;
        }

        // The complement is the first entry beyond the distance. Between entries 2 and 4, a
        // distance of 3 gives after - 0.5.
        var after = Math.Clamp(~index, 1, distances.Length - 1);
        return after - (distances[after] - distance) / (distances[after] - distances[after - 1]);
    }

    private SplinePoint AtSample(float sample)
    {
        // The last sample would fall one span too far; the cap keeps it in the last span with t =
        // 1.
        var span = Math.Min((int)(sample / SamplesPerSpan), tangents.Length - 1);
        var t = sample / SamplesPerSpan - span;
        var rest = 1 - t;
        var chord = points[span + 1] - points[span];
        var (start, end) = tangents[span];
        var position = points[span] + chord * (t * t * (3 - 2 * t)) + (start * rest - end * t) * (t * rest);
        var velocity = chord * (6 * t * rest) + start * (rest * (1 - 3 * t)) + end * (t * (3 * t - 2));
        // Normalizing a vanishing velocity would give NaN, so the chord, never zero here, supplies
        // the direction.
        return new SplinePoint(position, Vector3.Normalize(velocity.LengthSquared() > 1e-12f ? velocity : chord));
    }

    // Centripetal knots: unevenly spaced points give no loops or cusps.
    private (Vector3 Start, Vector3 End) TangentsOfSpan(int span)
    {
        var chord = points[span + 1] - points[span];
        // At an open end the chord stands in for the missing neighbour, which makes the tangent
        // there equal the chord.
        var before = span > 0 ? points[span] - points[span - 1] : chord;
        var after = span + 2 < points.Length ? points[span + 2] - points[span + 1] : chord;
        // Slopes are per unit of knot; multiplying by the span's own knot fits them to t from 0 to
        // 1. Neighbouring spans share the slope at their common point, so the direction does not
        // jump there.
        return (Slope(before, chord) * Knot(chord), Slope(chord, after) * Knot(chord));

        static float Knot(Vector3 step) => MathF.Sqrt(step.Length());

        static Vector3 Slope(Vector3 into, Vector3 outOf) =>
            into / Knot(into) + outOf / Knot(outOf) - (into + outOf) / (Knot(into) + Knot(outOf));
    }
}
