namespace Orvel.Support;

/// <summary>Decides every robbery with the same roll: the bandits win when it is under their chance.</summary>
public sealed class LoadedDice() : Random(1)
{
    public const double BanditsWin = 0;
    public const double BanditsLose = 0.999;

    public double Roll { get; set; } = BanditsWin;

    public override double NextDouble() => Roll;
}
