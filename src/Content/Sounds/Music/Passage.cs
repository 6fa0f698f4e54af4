using System.Globalization;

namespace Orvel.Content;

/// <summary>A stretch of a tune, bar by bar: "G | B4:3 A4:1 -:2" is a chord, then notes and rests in eighths.</summary>
internal sealed class Passage(params string[] bars)
{
    public IReadOnlyList<(Chord Chord, (int? Note, int Eighths)[] Melody)> Bars { get; } = [.. bars.Select(ReadBar)];

    private static (Chord, (int?, int)[]) ReadBar(string bar)
    {
        var words = bar.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        return (new Chord(words[0]), [.. words.Skip(1).Select(ReadNote)]);
    }

    private static (int?, int) ReadNote(string word)
    {
        var halves = word.Split(':');
        return (halves[0] == "-" ? null : Pitch.Note(halves[0]), int.Parse(halves[1], CultureInfo.InvariantCulture));
    }
}
