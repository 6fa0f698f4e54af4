namespace Orvel.Economy;

/// <summary>The units of one resource that a factory needs for each run.</summary>
public struct PlotModelInputConfig
{
    public int ResourceId;
    public int Count;
}
