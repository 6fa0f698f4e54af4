namespace Orvel.Engine;

/// <summary>
/// A keyframed animation of named parts, for animators and skeletons alike. Moves and angles are added to the pose in
/// which a part was built, and scales multiply it. <see cref="On"/> chooses the part for the keys that follow.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    private PartTracks? part;

    public string Name => name;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    /// <summary>Where a looping play resumes, so that a clip can have an entrance and then idle.</summary>
    public float LoopStart { get; init; }

    internal Dictionary<string, PartTracks> Parts { get; } = [];

    internal List<(float Time, string Name)> Events { get; } = [];

    /// <summary>Chooses every object of that name in the animated tree.</summary>
    public Clip On(string partName)
    {
        if (!Parts.TryGetValue(partName, out part))
        {
            Parts[partName] = part = new PartTracks();
        }

        return this;
    }

    public Clip X(params ClipKey[] keys) => Key(ClipChannel.X, keys);

    public Clip Y(params ClipKey[] keys) => Key(ClipChannel.Y, keys);

    public Clip Z(params ClipKey[] keys) => Key(ClipChannel.Z, keys);

    public Clip AngleX(params ClipKey[] keys) => Key(ClipChannel.AngleX, keys);

    public Clip AngleY(params ClipKey[] keys) => Key(ClipChannel.AngleY, keys);

    /// <summary>Degrees about z, which is counter-clockwise on a canvas.</summary>
    public Clip Angle(params ClipKey[] keys) => Key(ClipChannel.AngleZ, keys);

    public Clip Scale(params ClipKey[] keys) => Key(ClipChannel.Scale, keys);

    public Clip ScaleX(params ClipKey[] keys) => Key(ClipChannel.ScaleX, keys);

    public Clip ScaleY(params ClipKey[] keys) => Key(ClipChannel.ScaleY, keys);

    /// <summary>The opacity of an interface part and all below it.</summary>
    public Clip Alpha(params ClipKey[] keys) => Key(ClipChannel.Alpha, keys);

    /// <summary>Shows the part for that stretch only. A part built inactive stays hidden in other clips.</summary>
    public Clip Shown(double from = 0, double until = double.MaxValue) =>
        Key(ClipChannel.Shown, [(-1, 0), (from, 1, Ease.Step), (until, 0, Ease.Step)]);

    public Clip Hidden() => Key(ClipChannel.Shown, [(0, 0)]);

    /// <summary>Raises a named event at a time of the clip.</summary>
    public Clip Event(double time, string eventName)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, ((float)time, eventName));
        return this;
    }

    /// <summary>Keys for a swing to both sides, a whole number of times, so that it loops cleanly.</summary>
    public static ClipKey[] Wave(double seconds, double reach, int swings = 1, double phase = 0, double middle = 0)
    {
        const int KeysPerSwing = 16;
        var keys = new ClipKey[swings * KeysPerSwing + 1];
        for (var i = 0; i < keys.Length; i++)
        {
            var value = middle + reach * Math.Sin(Math.Tau * ((double)i / KeysPerSwing + phase));
            keys[i] = (seconds * i / (keys.Length - 1), value, Ease.Linear);
        }

        return keys;
    }

    private Clip Key(ClipChannel channel, ClipKey[] keys)
    {
        (part ?? throw new InvalidOperationException($"\"{name}\" has keys for no part.")).Set(channel, keys);
        return this;
    }
}
