/*
 * Keeps keys sorted by time with no two at the same time, and interpolates between neighbours.
 * AddKey upholds that order for the constructor and for Through, which also works out the slopes,
 * while CopyFrom takes over a list already in order. Evaluate depends on it to find the right pair
 * of keys and to divide by a span that isn't zero.
 */
namespace Orvel.Engine;

/// <summary>A cubic curve through keys; before the first key and after the last it holds their values.</summary>
public sealed class AnimationCurve
{
    private readonly List<CurveKey> keys = [];

    /// <summary>
    /// Keys may come in any order; of several at one time the first is kept.
    /// </summary>
    public AnimationCurve(params ReadOnlySpan<CurveKey> keys)
    {
        foreach (var key in keys)
        {
            AddKey(key);
        }
    }

    public int Length => keys.Count;

    public CurveKey this[int index] => keys[index];

    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new CurveKey(startTime, startValue), new CurveKey(endTime, endValue));

    /// <summary>A smooth curve through points in order of time that never overshoots them.</summary>
    public static AnimationCurve Through(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var curve = new AnimationCurve();
        for (var i = 0; i < points.Length; i++)
        {
            var before = i > 0 ? Slope(points[i - 1], points[i]) : (float?)null;
            var after = i < points.Length - 1 ? Slope(points[i], points[i + 1]) : (float?)null;
            // Inner points take the harmonic mean of the slopes on either side, which leans to the
            // gentler one: 1 and 3 give 2 * 3 / 4 = 1.5. At a peak, a dip or beside a flat stretch
            // the slope is 0, which prevents overshoot. End points use their only slope, and a
            // lone point gets 0.
            var slope = before is { } a && after is { } b
                ? (a * b > 0 ? 2 * a * b / (a + b) : 0)
                : before ?? after ?? 0;
            curve.AddKey(new CurveKey(points[i].Time, points[i].Value, slope, slope));
        }

        return curve;

        // The times must differ, or this divides by zero.
        static float Slope((float Time, float Value) from, (float Time, float Value) to) =>
            (to.Value - from.Value) / (to.Time - from.Time);
    }

    /// <summary>Adds a key at its place in time; false when there already is one at that time.</summary>
    public bool AddKey(CurveKey key)
    {
        var index = 0;
        while (index < keys.Count && keys[index].Time < key.Time)
        {
            index++;
        }

        if (index < keys.Count && keys[index].Time == key.Time)
        {
            return false;
        }

        keys.Insert(index, key);
        return true;
    }

    /// <summary>Replaces this curve's keys with those of another.</summary>
    public void CopyFrom(AnimationCurve other)
    {
        // Copying a curve onto itself would otherwise clear the very keys to be copied.
        if (other != this)
        {
            keys.Clear();
            keys.AddRange(other.keys);
        }
    }

    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Count; i++)
        {
            // A time exactly on an inner key falls to the next pair, where t is 0 and the result
            // is that key's value.
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rest = 1 - t;
        // The first term eases between the values and the second bends the curve to the slopes,
        // vanishing at both keys. Slopes are per unit of time while t runs from 0 to 1, hence the
        // factor span. From 0 to 10 over 2 units with flat slopes, time 0.5 gives t = 0.25 and 10
        // * 0.0625 * 2.5 = 1.5625.
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * rest * (from.OutSlope * rest - to.InSlope * t);
    }
}
