namespace Orvel.Benchmarks;

/// <summary>Prints figures beside their goals, and remembers whether all were met.</summary>
internal sealed class Scorecard
{
    public bool AllMet { get; private set; } = true;

    public void Note(string what, double figure, string unit, double? atMost = null)
    {
        var isMissed = figure > atMost;
        var goal = atMost is null ? "" : $"goal {atMost:N0}{(isMissed ? "  MISSED" : "")}";
        Console.WriteLine($"{what,-52}{figure,10:#,0.##} {unit,-4}{goal}");
        AllMet &= !isMissed;
    }
}
