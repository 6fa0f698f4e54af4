namespace Orvel.Engine;

/// <summary>The keys that one clip holds for one part.</summary>
internal sealed class PartTracks
{
    /// <summary>The tracks of a part that a clip leaves at rest.</summary>
    public static readonly PartTracks None = new();

    private readonly ClipKey[]?[] tracks = new ClipKey[]?[Enum.GetValues<ClipChannel>().Length];

    public bool Has(ClipChannel channel) => tracks[(int)channel] is not null;

    public void Set(ClipChannel channel, ClipKey[] keys) => tracks[(int)channel] = [.. keys.OrderBy(key => key.Time)];

    public float Sample(ClipChannel channel, float time, float unkeyed)
    {
        if (tracks[(int)channel] is not [var first, ..] keys)
        {
            return unkeyed;
        }

        if (time < first.Time)
        {
            return first.Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var t = MathX.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
                return float.Lerp(keys[i - 1].Value, keys[i].Value, keys[i].Ease.Apply(t));
            }
        }

        return keys[^1].Value;
    }

    /// <summary>Samples the x channel given and the y and z channels that follow it.</summary>
    public Vector3 SampleAxes(ClipChannel x, float time, float unkeyed) =>
        new(Sample(x, time, unkeyed), Sample(x + 1, time, unkeyed), Sample(x + 2, time, unkeyed));
}
