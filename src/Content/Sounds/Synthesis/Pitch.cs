namespace Orvel.Content;

/// <summary>Note names, semitone numbers (middle C is 60) and frequencies.</summary>
internal static class Pitch
{
    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>Reads a note such as "F#4".</summary>
    public static int Note(string name) => Class(name, out var rest) + 12 * (rest[0] - '0' + 1);

    /// <summary>Reads the letter and accidental that a name begins with, as semitones above C.</summary>
    public static int Class(string name, out string rest)
    {
        var shift = name is [_, '#', ..] ? 1 : name is [_, 'b', ..] ? -1 : 0;
        rest = name[(shift == 0 ? 1 : 2)..];
        return "C.D.EF.G.A.B".IndexOf(name[0]) + shift;
    }

    /// <summary>The first note of a pitch class at or above another note.</summary>
    public static int AtOrAbove(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
