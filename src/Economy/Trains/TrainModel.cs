using System.Text.Json.Serialization;

namespace Orvel.Economy;

/// <summary>What was decided about one train; where it is and what it has delivered follow from the clock.</summary>
public sealed partial class TrainModel
{
    private const int Unset = -1;

    [JsonInclude, JsonPropertyOrder(1)] private int id;
    [JsonInclude, JsonPropertyOrder(2)] private int typeId;
    [JsonInclude, JsonPropertyOrder(3)] private ActiveRoute activeRoute = new();
    [JsonInclude, JsonPropertyOrder(4)] private int currentLocationCityId;
    [JsonInclude, JsonPropertyOrder(5)] private int trainSpeed;
    [JsonInclude, JsonPropertyOrder(6)] private List<Wagon> wagons = [];
    [JsonInclude, JsonPropertyOrder(7)] private List<SpeedBooster> speedBoosters = [];
    [JsonInclude, JsonPropertyOrder(8)] private List<ProtectionBooster> protectionBoosters = [];
    [JsonInclude, JsonPropertyOrder(9)] private int protectionValue;

    private readonly TrainInfo trainInfo = new();
    private readonly TrainInfo cachedTrainInfo = new();
    private bool isDirty;

    /// <summary>A blank train, for reading the saved form into.</summary>
    public TrainModel()
    {
    }

    public TrainModel(int id, int currentLocationCityId, int speed, int typeId, int numWagons, int protectionValue)
    {
        this.id = id;
        this.typeId = typeId;
        this.currentLocationCityId = currentLocationCityId;
        this.protectionValue = protectionValue;
        trainSpeed = speed;
        AddWagons(numWagons);
    }

    [JsonIgnore] public int Id => id;

    [JsonIgnore] public int TypeId => typeId;

    [JsonIgnore] public List<Wagon> Wagons => wagons;

    /// <summary>The state found by the last computation on a started route.</summary>
    [JsonIgnore] public TrainInfo CachedTrainInfo => cachedTrainInfo;

    [JsonIgnore] public ActiveRoute ActiveRoute => activeRoute;

    [JsonIgnore] public int ProtectionValue => protectionValue;

    [JsonIgnore] public List<ProtectionBooster> ProtectionBoosters => protectionBoosters;

    /// <summary>Distance units per hour, without boosters.</summary>
    [JsonIgnore] public int DefaultTrainSpeed => trainSpeed;

    [JsonIgnore] public Action<Order, TrainModel>? OnOrderCompletedListener { private get; set; }

    [JsonIgnore] public Action<Order, TrainModel>? OnOrderPickedUpListener { private get; set; }

    [JsonIgnore] public Action<TrainModel>? OnOrdersResetListener { private get; set; }

    [JsonIgnore] public Action<TrainModel>? OnTrainDirtyListener { private get; set; }

    /// <summary>
    /// Brings the train up to now (pick-ups, deliveries, arrival) and tells where it is.
    /// The record belongs to the train and the next call overwrites it.
    /// </summary>
    public TrainInfo GetTrainInfo(long nowInMillis)
    {
        if (!activeRoute.IsActive())
        {
            trainInfo.SetTrainInfo(currentLocationCityId);
            return trainInfo;
        }

        // A delivery pays, feeds factories or counts towards a quest, and empties the wagon: all or none of it.
        using var saves = SaveUnit.Begin();
        checkAndUpdateOrders(nowInMillis);
        if (!TryLocate(nowInMillis))
        {
            Arrive();
        }

        if (isDirty)
        {
            NotifyOnTrainDirtyListener();
        }

        cachedTrainInfo.SetTrainInfo(trainInfo);
        return trainInfo;
    }

    /// <summary>Sets off on the prepared legs; does nothing for a train under way or without a plan.</summary>
    public void Start(long nowInMillis)
    {
        if (!activeRoute.SetStartTime(nowInMillis))
        {
            return;
        }

        RecalculateOrders(nowInMillis);
        ClearOldSpeedBoosters();
        ClearOldProtectionBoosters();
        NotifyOnTrainDirtyListener();
    }

    public void SetActiveRoute(ActiveRoute activeRoute)
    {
        this.activeRoute = activeRoute;
        currentLocationCityId = Unset;
        ClearOldSpeedBoosters();
        NotifyOnTrainDirtyListener();
    }

    public List<Route> getRoutes() => activeRoute.routes ?? [];

    public void NotifyOnTrainDirtyListener()
    {
        OnTrainDirtyListener?.Invoke(this);
        isDirty = false;
    }

    // Fills in the travelling state; false when the last leg lies behind the train.
    private bool TryLocate(long nowInMillis)
    {
        var legs = getRoutes();
        var legStart = activeRoute.startTime;
        for (var index = 0; index < legs.Count; index++)
        {
            var leg = legs[index];
            var legTime = GetRouteTime(leg, legStart);
            var legEnd = legStart + legTime;
            if (nowInMillis < legEnd)
            {
                var timeToDestination = GetArrivalTime(legs, index + 1, legEnd) - nowInMillis;
                var covered = GetRoutePercentCompleted(leg, legStart, nowInMillis);
                trainInfo.SetTrainInfo(leg, legTime, index, legs, legEnd - nowInMillis, timeToDestination, covered);
                return true;
            }

            legStart = legEnd;
        }

        return false;
    }

    private void Arrive()
    {
        currentLocationCityId = activeRoute.GetDestinationCityId();
        activeRoute = new ActiveRoute();
        NotifyOnTrainDirtyListener();

        // Listeners hear of an arrival twice: the second time the travel state shows it too.
        trainInfo.SetTrainInfo(currentLocationCityId);
        isDirty = true;
    }
}
