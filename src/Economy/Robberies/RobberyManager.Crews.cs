using ServerApi;

namespace Orvel.Economy;

// The player's own ambushes.
public sealed partial class RobberyManager
{
    private const long UnsetTime = -1;

    /// <summary>Confirmations that are on their way or have arrived; an earlier answer still calls them new.</summary>
    private readonly HashSet<(int CrewId, long DecidedAt)> sentConfirmations = [];

    private List<BanditCrewStatusDto> banditCrewStatusList = [];

    public RobberyEvent AmbushSuccededEvent { get; } = new();

    public RobberyEvent AmbushFailedEvent { get; } = new();

    /// <summary>Sends the crew to a route; it shows as ambushing from the next fetched status on.</summary>
    public void StartAmbush(Route route, BanditCrew banditCrew)
    {
        var leg = new RouteDto(route.sourceCityId, UnsetTime, route.targetCityId, UnsetTime);
        robberyApi.StartAmbush(playerManager.GetBanditName(), leg, RegionId, banditCrew.Id, banditCrew.Strength)
            .Catch(OnError);
    }

    /// <summary>
    /// Marks a result that the player was shown as seen, here at once, so that its loot cannot be collected twice. It
    /// is that result which is confirmed, though the crew may have ridden out again since.
    /// </summary>
    public void SetBanditCrewStatusUpdated(BanditCrewStatusDto shown)
    {
        journal.Confirm(shown);
        SendConfirmation(shown);
        if (GetBanditCrewStatus(shown.BanditCrewId) is { } current
            && current.LastRobberyTimestamp == shown.LastRobberyTimestamp)
        {
            current.UpdatedOnClient = true;
        }
    }

    public BanditCrewStatusDto? GetBanditCrewStatus(int banditCrewId)
    {
        foreach (var status in banditCrewStatusList)
        {
            if (status.BanditCrewId == banditCrewId)
            {
                return status;
            }
        }

        return null;
    }

    public bool IsBanditCrewAmbushing(BanditCrew crew) => GetBanditCrewStatus(crew.Id) is { LastRobberyTimestamp: 0 };

    public bool IsBanditCrewRecovering(BanditCrew crew) =>
        GetBanditCrewStatus(crew.Id) is { RobberySuccessful: false } status && RecoveryLeft(status) > 0;

    public bool IsBanditCrewStandingBy(BanditCrew crew) =>
        !IsBanditCrewAmbushing(crew) && !IsBanditCrewRecovering(crew);

    public bool HasBanditCrewResult(BanditCrew crew) =>
        GetBanditCrewStatus(crew.Id) is { LastRobberyTimestamp: not 0, UpdatedOnClient: false };

    /// <summary>How long the crew must still lay low; 0 once that time is past.</summary>
    public long GetRecoveringRemainderMillis(int banditCrewId) =>
        GetBanditCrewStatus(banditCrewId) is { } status ? RecoveryLeft(status) : 0;

    private long RecoveryLeft(BanditCrewStatusDto status)
    {
        var recoveredAt = status.LastRobberyTimestamp + status.RecoveryTimeInMin * TimeSpan.MillisecondsPerMinute;
        return Math.Max(recoveredAt - timeManager.GetServerTimeInMillis(), 0);
    }

    private void SendConfirmation(BanditCrewStatusDto status)
    {
        status.UpdatedOnClient = true;
        var result = (status.BanditCrewId, status.LastRobberyTimestamp);
        if (sentConfirmations.Add(result))
        {
            robberyApi.SetBanditCrewStatusUpdatedOnClient(status.BanditCrewId).Catch(error =>
            {
                sentConfirmations.Remove(result);
                OnError(error);
            });
        }
    }

    private void ApplyCrewStatuses(List<BanditCrewStatusDto>? statuses)
    {
        banditCrewStatusList = statuses?.FindAll(status => status is not null) ?? banditCrewStatusList;
        banditCrewStatusList.FindAll(status => !status.UpdatedOnClient && journal.IsConfirmed(status))
            .ForEach(SendConfirmation);

        foreach (var status in banditCrewStatusList)
        {
            if (status is { LastRobberyTimestamp: > 0, UpdatedOnClient: false })
            {
                AnnounceResult(status);
            }
        }
    }

    private void AnnounceResult(BanditCrewStatusDto status)
    {
        if (status.RobberySuccessful)
        {
            AmbushSuccededEvent.Invoke();
            return;
        }

        AmbushFailedEvent.Invoke();
        if (RecoveryLeft(status) is > 0 and var millis)
        {
            pushNotificationManager.ScheduleNotification(
                (uint)(millis / 1000), "Crew", "Your bandit crew has recovered and is ready to ambush");
        }
    }
}
