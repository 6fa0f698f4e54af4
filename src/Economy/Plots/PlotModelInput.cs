namespace Orvel.Economy;

/// <summary>The units of one resource delivered to a factory for its next run.</summary>
public sealed class PlotModelInput
{
    public int ResourceId;
    public int Count;
}
