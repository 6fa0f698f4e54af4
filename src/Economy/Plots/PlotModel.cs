using System.Text.Json.Serialization;

namespace Orvel.Economy;

/// <summary>One production slot of a city. It keeps only its start time; all else follows from the clock.</summary>
public sealed partial class PlotModel(int cityId, int cityLevel, int id, bool locked, int resourceCount)
{
    /// <summary>The id of the plot that comes with its city; the others are bought.</summary>
    public const int FirstPlotId = 1;

    private int capacity;

    /// <summary>The level that the city had when the plot was created.</summary>
    [JsonPropertyName("cityLevel")]
    public int CityLevel { get; set; } = cityLevel;

    [JsonPropertyName("id")]
    public int Id { get; } = id;

    [JsonPropertyName("cityId")]
    public int CityId { get; } = cityId;

    /// <summary>Units held besides those grown since the start: the first fill, or what a harvest left.</summary>
    [JsonPropertyName("resourceCount")]
    public int ResourceCount { get; set; } = resourceCount;

    /// <summary>When production started; 0 or less while it is stopped.</summary>
    [JsonPropertyName("epochLastUpdated")]
    public long EpochLastUpdated { get; set; }

    [JsonPropertyName("locked")]
    public bool Locked { get; set; } = locked;

    /// <summary>Bound by the plot store, like the inputs and the capacity; a plot just read has none.</summary>
    [JsonIgnore]
    public Resource Resource { get; set; } = null!;

    /// <summary>The inputs that one run needs; setting them fits the delivered inputs to them.</summary>
    [JsonIgnore]
    public PlotModelInputConfig[] InputConfig
    {
        get;
        set
        {
            field = value;
            FitInputsToConfig();
        }
    } = [];

    [JsonInclude]
    [JsonPropertyName("growthBoosterList")]
    private List<GrowthBooster> GrowthBoosters { get; set; } = [];

    [JsonInclude]
    [JsonPropertyName("inputProgress")]
    private PlotModelInput[]? InputProgress { get; set; }

    private static long nowInEpoch => TimeManager.DeviceMillis;

    public int GetCapacity() => capacity;

    public void SetCapacity(int units) => capacity = units;

    public bool IsRunning() => EpochLastUpdated > 0;

    public bool IsFull() => GetPlotProgress().numResources >= capacity;

    /// <summary>How full the plot is now. A stopped plot that has all it needs is started first.</summary>
    public PlotProgress GetPlotProgress()
    {
        var now = nowInEpoch;
        if (!IsRunning() && !TryToStart(now))
        {
            return new PlotProgress(0, 0, timeToFullInMillis: -1);
        }

        var (grown, fullAt) = Grow(capacity - ResourceCount, now);
        var units = Math.Min(grown + ResourceCount, capacity);
        return new PlotProgress((int)units, units / capacity, fullAt - now);
    }

    /// <summary>Takes up to that many units from a full plot and answers how many it took.</summary>
    public int Harvest(int amount)
    {
        if (Resource is null || !IsFull())
        {
            return 0;
        }

        var now = nowInEpoch;
        var taken = Math.Clamp(amount, 0, capacity);
        ResourceCount = capacity - taken;
        EpochLastUpdated = 0;
        ClearOldBoosters(now);

        // Restarting here puts the new start into the caller's save, so the plot grows while the game is closed.
        TryToStart(now);
        return taken;
    }

    /// <summary>A plot's state at one moment.</summary>
    /// <param name="progress">How full it is, from 0 to 1.</param>
    /// <param name="timeToFullInMillis">0 or less once full; -1 while a factory waits for inputs.</param>
    public readonly record struct PlotProgress(int numResources, float progress, long timeToFullInMillis)
    {
        public bool HasStarted() => timeToFullInMillis > 0;
    }
}
