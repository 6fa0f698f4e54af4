namespace Orvel.Benchmarks;

/// <summary>Prints figures beside their goals, and remembers whether all were met.</summary>
internal sealed class Scorecard
{
    public bool AllMet { get; private set; } = true;

    public void Note(string what, double figure, string unit, double? atMost = null) =>
        Note(what, figure, unit, atMost, isMissed: figure > atMost);

    /// <summary>Notes a figure, such as frames a second, whose goal is a floor.</summary>
    public void NoteAtLeast(string what, double figure, string unit, double atLeast) =>
        Note(what, figure, unit, atLeast, isMissed: figure < atLeast, bound: "at least ");

    private void Note(string what, double figure, string unit, double? goal, bool isMissed, string bound = "")
    {
        var shown = goal is null ? "" : $" goal {bound}{goal:#,0.##}{(isMissed ? "  MISSED" : "")}";
        Console.WriteLine($"{what,-52}{figure,10:#,0.##} {unit,-5}{shown}");
        AllMet &= !isMissed;
    }
}
