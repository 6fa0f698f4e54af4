using System.Collections;

namespace Orvel.Game;

// What the server has decided, about the player's crews and about the player's trains.
public sealed partial class BanditMode
{
    private const float WatchSeconds = 0.5f;

    private readonly List<TycoonRobbed> robbedFloatingIcons = [];
    private Routine? nightWatch;

    public void EnableNotification()
    {
        if (!isInBanditMode)
        {
            notificationIcon.SetActive(true);
        }
    }

    public void ShowRobbedFloatingIcon() => ShowTycoonRobbedFloatingIcon();

    public void ShowDefendedFloatingIcon() => ShowTycoonRobbedFloatingIcon();

    public void ShowTycoonRobbedFloatingIcon()
    {
        if (robberyManager.TycoonStatusCached is not { RobbedRoute: { } leg } attempt
            || splineRouteManager.GetRoute(leg.SourceCityId, leg.TargetCityId) is not { } route)
        {
            return;
        }

        var marker = FloatingIcon.Spawn(tycoonRobbedPrefab, route.ambushTarget).SceneObject.Require<TycoonRobbed>();
        (marker.robberyPanel, marker.clearRobbedFloatingIcons) = (robberyPanel, ClearRobbedFloatingIcons);
        robbedFloatingIcons.Add(marker);
        robberyManager.MarkAttemptShown();
    }

    public void ClearRobbedFloatingIcons()
    {
        robbedFloatingIcons.ForEach(marker => marker.SceneObject.Discard());
        robbedFloatingIcons.Clear();
    }

    public void ClearRobbedWagon() => robberyManager.ClearRobbedWagons();

    private void FollowOutcomes()
    {
        // The robberies settled here are saved with the wagons that they empty.
        using var saves = SaveUnit.Begin();
        robberyManager.YouHaveBeenRobbedEvent.AddListener(ShowRobbedFloatingIcon);
        robberyManager.YouHaveDefendedEvent.AddListener(ShowDefendedFloatingIcon);
        robberyManager.ClearRobbedWagonsEvent.AddListener(ClearRobbedWagon);
        robberyManager.AmbushSuccededEvent.AddListener(EnableNotification);
        robberyManager.AmbushFailedEvent.AddListener(EnableNotification);

        // What was fetched before this scene opened; the wagons go before the trains' first frame can deliver them.
        ClearRobbedWagon();
        NotifyOfPendingResult();
        if (robberyManager.TycoonStatusCached is { UpdatedOnClient: false })
        {
            ShowTycoonRobbedFloatingIcon();
        }
    }

    private void NotifyOfPendingResult()
    {
        if (Crews.Any(robberyManager.HasBanditCrewResult))
        {
            EnableNotification();
        }
    }

    private void ShowPendingResult()
    {
        // While a tutorial points at something else, the result's button could not be pressed.
        if (!robberyPanel.IsShowingResult && !transition.inputManager.IsNarrowed
            && Array.Find(Crews, robberyManager.HasBanditCrewResult) is { } crew)
        {
            robberyPanel.ShowResultPanel(crew);
        }
    }

    /// <summary>Serves the player who stays in the night until an ambush is decided or a crew has recovered.</summary>
    private IEnumerator WatchCrews()
    {
        while (true)
        {
            yield return Wait.Seconds(WatchSeconds);
            if (!isInBanditMode || robberyPanel.SceneObject.ActiveSelf || !robberyManager.FetchDone)
            {
                continue;
            }

            if (busyCrews.Exists(busy => robberyManager.IsBanditCrewStandingBy(busy.Item1)))
            {
                SetupAmbushIcons();
            }

            ShowPendingResult();
        }
    }
}
