/*
 * Keeps the client's view of robberies in step with the server. Loading the user, or a direct
 * message with the status text, starts a status fetch, whose answer goes first to the player's
 * crews and then to attempts on the player's trains; events are raised from there. Average cargo
 * values are fetched apart from this, on each region change and again after a failure. In the
 * other direction, trains marked dirty are reported to the server. OnCurrentUserLoaded must run
 * before those reports can name their owner.
 */
using Orvel.Platform;
using ServerApi;

namespace Orvel.Economy;

/// <summary>The game's side of robberies, which the server decides: it reports trains and fetches outcomes.</summary>
public sealed partial class RobberyManager : IDisposable
{
    private const int StatusMessageType = 2;
    private const string StatusMessage = "FETCH_ROBBERY_STATUS";

    private readonly PlayerManager playerManager;
    private readonly TimeManager timeManager;
    private readonly RobberyApi robberyApi;
    private readonly PushNotificationManager pushNotificationManager;
    private readonly CurrentRegionManager currentRegionManager;
    private readonly TrainModelManager trainModelManager;
    private readonly TrainRecords trainRecords;
    private readonly RobberyJournal journal = new();
    /// <summary>
    /// Replaced whole by each answer; lookups use the previous list while a fetch is running or
    /// after it has failed.
    /// </summary>
    private List<AverageCargoValueDto> cargoValues = [];
    /// <summary>
    /// Stays 0 until OnCurrentUserLoaded has run, and goes out as the owner in every train record.
    /// </summary>
    private long tycoonCoreUserId;
    /// <summary>
    /// Set only by a failed cargo fetch and cleared when the next one starts; the next status
    /// answer reads it to decide on a retry.
    /// </summary>
    private bool lacksCargoValues;
    /// <summary>
    /// Keeps a repeated OnCurrentUserLoaded from subscribing twice, which would handle each message
    /// twice.
    /// </summary>
    private bool isListening;
    private bool isDisposed;

    public RobberyManager(
        PlayerManager playerManager,
        TimeManager timeManager,
        TrainModelManager trainModelManager,
        RobberyApi robberyApi,
        PushNotificationManager pushNotificationManager,
        CurrentRegionManager currentRegionManager)
    {
        this.playerManager = playerManager;
        this.timeManager = timeManager;
        this.robberyApi = robberyApi;
        this.pushNotificationManager = pushNotificationManager;
        this.currentRegionManager = currentRegionManager;
        this.trainModelManager = trainModelManager;
        trainRecords = new TrainRecords(timeManager);
        // Brings back an attempt that was noted earlier but not yet shown. It is the same object
        // that the journal holds, so marking it as updated here also changes what the journal
        // saves.
        TycoonStatusCached = journal.Unshown;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(OnCurrentRegionChanged);
        trainModelManager.TrainDirtyEvent.AddListener(OnTrainRoutesUpdated);
    }

    public bool FetchRobberyStatusDone { get; private set; }

    public bool FetchAverageCargoValueDone { get; private set; }

    /// <summary>True once both fetches have been answered or have failed.</summary>
    public bool FetchDone => FetchRobberyStatusDone && FetchAverageCargoValueDone;

    private int RegionId => currentRegionManager.CurrentRegionId;

    public void OnCurrentUserLoaded()
    {
        // Throws when the SDK has no data for the current account, and then neither fetch starts
        // nor is the message type registered.
        tycoonCoreUserId = OrvelSdk.Account.GetData(OrvelSdk.Account.GetCurrent())!.Value.CoreUserId;
        Logger.Log("RobberyManager.OnCurrentUserLoaded");
        FetchRobberyStatus();
        FetchAverageCargoValue(RegionId);

        var result = OrvelSdk.Core.DirectMessageRegister(StatusMessageType);
        Logger.Log($"Register on messageType, {StatusMessageType}: {result}");
        if (!isListening)
        {
            OrvelSdk.Core.OnDirectMessageReceived += OnDirectMessageReceived;
            isListening = true;
        }
    }

    /// <summary>Stops listening to the server, once the hub has replaced this client.</summary>
    public void Dispose()
    {
        // An answer may still arrive after this, since requests under way are not cancelled;
        // OnFetchRobberyStatusDone checks the flag and ignores its content.
        isDisposed = true;
        if (isListening)
        {
            OrvelSdk.Core.OnDirectMessageReceived -= OnDirectMessageReceived;
            isListening = false;
        }
    }

    public void FetchRobberyStatus()
    {
        // Lowered before the request goes out, so that FetchDone cannot report the previous answer
        // as the current one.
        FetchRobberyStatusDone = false;
        var request = robberyApi.GetRobberyStatus();
        request.Then(OnFetchRobberyStatusDone);
        request.Catch(OnFetchRobberyStatusError);
    }

    public void FetchAverageCargoValue(int currentRegionId)
    {
        (FetchAverageCargoValueDone, lacksCargoValues) = (false, false);
        var request = robberyApi.GetAverageCargoValue(currentRegionId);
        request.Then(OnFetchAverageCargoValueDone);
        request.Catch(OnFetchAverageCargoValueError);
    }

    /// <summary>The loot to expect between two cities, either way; 0 when the server names none.</summary>
    public AverageCargoValueDto GetAverageCargoValue(int sourceCityId, int targetCityId) =>
        cargoValues.Find(leg =>
            (leg.SourceCityId, leg.TargetCityId) == (sourceCityId, targetCityId)
            || (leg.SourceCityId, leg.TargetCityId) == (targetCityId, sourceCityId))
        ?? new AverageCargoValueDto { RegionId = RegionId, SourceCityId = sourceCityId, TargetCityId = targetCityId };

    private static void OnError(Exception error) => Logger.Log("error: " + error.Message);

    private void OnCurrentRegionChanged() => FetchAverageCargoValue(RegionId);

    private void OnTrainRoutesUpdated(TrainModel train)
    {
        // A train goes to the server only while its route is active and the player has unlocked
        // robberies.
        if (train.ActiveRoute.IsActive() && playerManager.IsRobberyUnlocked())
        {
            var record = trainRecords.CreateTrainDto(train, tycoonCoreUserId, playerManager.GetPlayerName());
            robberyApi.UpdateTrain(RegionId, record);
        }
    }

    private void OnDirectMessageReceived(EventDirectMessageReceived message)
    {
        Logger.Log($"---- Received a message from server  data: {message.Data}, Type: {message.Type}----");
        // Both type and text must match. The message carries no outcome itself; it only prompts a
        // fetch.
        if (message is { Type: StatusMessageType, Data: StatusMessage })
        {
            Logger.Log("---- FetchRobberyStatus ----");
            FetchRobberyStatus();
        }
    }

    private void OnFetchRobberyStatusDone(RobberyStatusDto? status)
    {
        // What one answer tells, from the robberies noted to the wagons they emptied, is saved as one change.
        using var saves = SaveUnit.Begin();

        // A replaced client must not acknowledge an attempt: its successor would never get to show it.
        if (status is not null && !isDisposed)
        {
            ApplyCrewStatuses(status.BanditCrewStatusDto);
            ApplyTycoonStatus(status.TycoonStatusDto);

            // The server is back: without this, every route would promise no loot until the region is left.
            if (lacksCargoValues)
            {
                // This lowers FetchAverageCargoValueDone again, so FetchDone stays false until the
                // retry has been answered. It clears the flag too, so one failure leads to one
                // retry.
                FetchAverageCargoValue(RegionId);
            }
        }

        // Also reached for a null answer or a disposed client, so that whoever waits for FetchDone
        // is not held up.
        FetchRobberyStatusDone = true;
    }

    private void OnFetchRobberyStatusError(Exception error)
    {
        // A failure counts as done; the statuses of the last answer stay in force.
        FetchRobberyStatusDone = true;
        Logger.Log("OnFetchRobberyStatusError: " + error.Message);
    }

    private void OnFetchAverageCargoValueDone(List<AverageCargoValueDto>? values)
    {
        FetchAverageCargoValueDone = true;
        // A null answer becomes an empty list, so GetAverageCargoValue can search it and falls
        // back to its default record.
        cargoValues = values ?? [];
    }

    private void OnFetchAverageCargoValueError(Exception error)
    {
        (FetchAverageCargoValueDone, lacksCargoValues) = (true, true);
        Logger.Log("OnFetchAverageCargoValueError: " + error);
    }
}
