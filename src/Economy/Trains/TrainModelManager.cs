/*
 * Owns the list of trains for the current region and ties it to that region's save file. Load
 * fills the list at construction and again whenever the region changes, then AddListeners hooks
 * each train to this manager. From then on a train that reports itself dirty goes through
 * OnDirtyTrain, which tells the outside listeners and writes the whole list. Order events are only
 * passed on. Planning shares the clock, the route managers and Save.
 */
using System.Text.Json.Serialization;

namespace Orvel.Economy;

/// <summary>The current region's trains: keeps them saved and passes on what happens to their orders.</summary>
public sealed partial class TrainModelManager
{
    private const string BaseName = "/trains";

    private readonly RouteManager routeManager;
    private readonly TimeManager timeManager;
    private readonly PathManager pathManager;
    private readonly CurrentRegionManager currentRegionManager;
    private readonly PushNotificationManager pushNotificationManager;
    private readonly ListenerList<Order, TrainModel> onOrderPickedUpListeners = new();
    private readonly ListenerList<Order, TrainModel> onOrderCompleteListeners = new();
    private readonly TrainModelEvent onOrdersResetListeners = new();
    private List<TrainModel> trains = [];

    public TrainModelManager(
        RouteManager routeManager,
        TimeManager timeManager,
        PathManager pathManager,
        PushNotificationManager pushNotificationManager,
        CurrentRegionManager currentRegionManager)
    {
        this.routeManager = routeManager;
        this.timeManager = timeManager;
        this.pathManager = pathManager;
        this.pushNotificationManager = pushNotificationManager;
        this.currentRegionManager = currentRegionManager;
        // Load needs the region manager, so the fields are assigned first.
        currentRegionManager.CurrentRegionChangedEvent.AddListener(Load);
        Load();
    }

    public TrainModelEvent TrainRoutesUpdatedEvent { get; } = new();

    public TrainModelEvent TrainStartedEvent { get; } = new();

    public TrainModelEvent TrainDirtyEvent { get; } = new();

    public TrainModelEvent TrainCreatedEvent { get; } = new();

    /// <summary>
    /// Read from the clock at each use; an operation that needs one consistent moment keeps it in a
    /// local, as PlaceOrder does.
    /// </summary>
    private long Now => timeManager.getCurrentTimeInMillis();

    public void RegisterOnOrderPickedUpListener(Action<Order, TrainModel> listener) =>
        onOrderPickedUpListeners.AddListener(listener);

    public void RegisterOnOrderCompleteListener(Action<Order, TrainModel> listener) =>
        onOrderCompleteListeners.AddListener(listener);

    public void RegisterOnOrdersResetListener(Action<TrainModel> listener) =>
        onOrdersResetListeners.AddListener(listener);

    /// <summary>
    /// A new array of the same train objects: callers can loop over it while the list changes, but
    /// changes to a train are real.
    /// </summary>
    public TrainModel[] GetTrains() => [.. trains];

    public TrainModel CreateTrain(int currentLocationCityId, int speed, int typeId, int numWagons, int protectionValue)
    {
        // The region's progress, which counts the trains, is saved with the new one.
        using var saves = SaveUnit.Begin();
        var train = new TrainModel(GetNextId(), currentLocationCityId, speed, typeId, numWagons, protectionValue);
        trains.Add(train);
        // Runs after the train joins the list, as it hooks up only listed trains, and before
        // anyone hears of the train.
        AddListeners();
        Save();
        // Raised while the save unit is still open, so what listeners save belongs to it too.
        TrainCreatedEvent.Invoke(train);
        return train;
    }

    /// <summary>A copy to try plans on: nothing it does is reported or saved.</summary>
    public TrainModel CloneTrain(TrainModel trainModel) =>
        JsonFormat.Parse<TrainModel>(JsonFormat.ToText(trainModel), GetFileName());

    /// <summary>
    /// A real train is saved through its dirty listener when it sets off. A clone has no such
    /// listener, because listeners are left out of the JSON, and the flag keeps its start from
    /// being announced.
    /// </summary>
    public void StartTrain(TrainModel train, bool scheduleNotification, bool isClone)
    {
        train.Start(Now);
        if (!isClone)
        {
            TrainStartedEvent.Invoke(train);
        }
    }

    public void UpdateTrainRoute(TrainModel trainModel) => TrainRoutesUpdatedEvent.Invoke(trainModel);

    public void ClearWagon(TrainModel train, int wagonId)
    {
        train.ClearWagon(wagonId);
        Save();
    }

    public void ScheduleTrainNotification()
    {
        // Asking each train for its state also carries out deliveries that are due. Waiting trains
        // answer -1, and the appended 0 keeps Max from throwing when there are no trains. Times of
        // -1 and 90,500 ms give 90 seconds.
        var longest = GetTrains().Select(train => train.GetTrainInfo(Now).TimeToDestination).Append(0).Max();
        pushNotificationManager.ScheduleNotification(
            (uint)(longest / 1000), "Train", "All your trains are waiting for new orders.");
    }

    /// <summary>
    /// Overwrites the current region's file with an empty list, also when Load finds nothing to
    /// read.
    /// </summary>
    public void Reset()
    {
        trains = [];
        Save();
    }

    /// <summary>
    /// One above the highest id, without filling gaps: ids 1 and 4 give 5, and an empty list gives
    /// 1.
    /// </summary>
    private int GetNextId() => trains.Select(train => train.Id).Append(0).Max() + 1;

    private void AddListeners()
    {
        // Assigns the listeners instead of adding them, so running this again over trains already
        // hooked up doesn't make them report twice.
        foreach (var train in trains)
        {
            train.OnOrderPickedUpListener = NotifyOnOrderPickedUpListeners;
            train.OnOrderCompletedListener = NotifyOnOrderCompletedListeners;
            train.OnOrdersResetListener = NotifyOnOrdersResetListeners;
            train.OnTrainDirtyListener = OnDirtyTrain;
        }
    }

    private void NotifyOnOrderPickedUpListeners(Order order, TrainModel trainModel) =>
        onOrderPickedUpListeners.Invoke(order, trainModel);

    private void NotifyOnOrderCompletedListeners(Order order, TrainModel trainModel) =>
        onOrderCompleteListeners.Invoke(order, trainModel);

    private void NotifyOnOrdersResetListeners(TrainModel trainModel) => onOrdersResetListeners.Invoke(trainModel);

    private void OnDirtyTrain(TrainModel train)
    {
        // Listeners come first, so changes they make to trains are in the write that follows.
        TrainDirtyEvent.Invoke(train);
        Save();
    }

    /// <summary>
    /// Built anew on each call to follow the current region, so the trains held must be that
    /// region's whenever Save runs.
    /// </summary>
    private string GetFileName() => SaveFile.PathOf(BaseName, currentRegionManager.CurrentRegionId);

    private void Load()
    {
        Logger.Log("trains file: " + GetFileName());
        if (SaveFile.Read<TrainList>(GetFileName()) is not { } saved)
        {
            Reset();
            return;
        }

        trains = [.. saved.trains];
        AddListeners();
    }

    private void Save()
    {
        SaveFile.Write(GetFileName(), new TrainList(trains));
        Logger.Log("TRAINS SAVED!");
    }

    /// <summary>The top level of the trains file.</summary>
    public sealed class TrainList(List<TrainModel> trains)
    {
        /// <summary>
        /// JsonRequired makes the deserializer reject text without this member, where it would
        /// otherwise keep the empty array from the parameterless constructor.
        /// </summary>
        [JsonRequired] public TrainModel[] trains = [.. trains];

        [JsonConstructor]
        public TrainList()
            : this([])
        {
        }
    }
}
