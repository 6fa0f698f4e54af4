namespace Orvel.Content;

/// <summary>A chord as pitch classes, root first, read from a name such as "C", "F#m" or "G7".</summary>
internal sealed class Chord
{
    private readonly int[] classes;

    public Chord(string name)
    {
        var root = Pitch.Class(name, out var kind);
        int[] intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            _ => throw new FormatException($"\"{name}\" is not a chord."),
        };
        classes = [.. intervals.Select(interval => root + interval)];
    }

    public int Root(int lowest) => Pitch.AtOrAbove(classes[0], lowest);

    public int Third(int lowest) => Pitch.AtOrAbove(classes[1], lowest);

    public int Fifth(int lowest) => Pitch.AtOrAbove(classes[2], lowest);

    /// <summary>Its first four notes from a given one up; in one register the voices move by step.</summary>
    public int[] Voicing(int lowest) =>
        [.. Enumerable.Range(lowest, 24).Where(note => classes.Any(each => (note - each) % 12 == 0)).Take(4)];
}
