namespace Orvel.Economy;

/// <summary>The plot that a city offers at one level.</summary>
public struct PlotModelConfig()
{
    public int ResourceId;
    public int PlotCapacity;
    public int PlotPrice;

    /// <summary>What a factory needs for each run; empty for a plot that grows by itself.</summary>
    public List<PlotModelInputConfig> InputList = [];
}
