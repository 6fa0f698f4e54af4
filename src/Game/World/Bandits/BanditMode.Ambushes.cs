/*
 * Builds the icons over the routes at night and takes them down again. SetupAmbushIcons starts
 * from nothing on each call: a route with a busy crew shows that crew, and the other unlocked
 * routes offer an ambush while some crew is free. Tapping an offer opens the ambush panel and
 * hides the icons. RefreshAmbushIcons asks the server first and rebuilds when the answer is in.
 * The busyCrews list is also read by WatchCrews, which rebuilds once one of those crews stands by
 * again.
 */
using System.Collections;
using ServerApi;
using BusyCrew = Orvel.EngineTools.Math.Tuple<ServerApi.RouteDto?, Orvel.Economy.BanditCrew>;

namespace Orvel.Game;

// The icons over the routes. Routines run on the HUD, since this widget is switched off under a result page.
public sealed partial class BanditMode
{
    private const int ValueLevels = 5;
    private const float IconDelayStep = 0.1f;

    private readonly List<AmbushPickFloatingIcon> ambushIcons = [];

    /// <summary>The crews that the icons show as waiting or recovering.</summary>
    private List<BusyCrew> busyCrews = [];

    public void SetupAmbushIcons()
    {
        // Clears before the check, so a call by day or without a bandit name leaves no icons, and
        // a repeated call makes no doubles.
        RemoveAmbushIcons();
        if (!isInBanditMode || !playerManager.HasBanditName())
        {
            return;
        }

        // A crew that is not standing by must have a status, which the lookup here relies on.
        busyCrews = [
            .. Crews.Where(crew => !robberyManager.IsBanditCrewStandingBy(crew))
                .Select(crew => new BusyCrew(robberyManager.GetBanditCrewStatus(crew.Id)!.Route, crew)),
        ];
        var routes = routeManager.GetRoutes();
        // The appended 0 gives Max something to return when all routes are locked; on an empty
        // sequence it would throw.
        var best = routes.Where(route => !route.locked).Select(route => CargoOf(route).Value).Append(0).Max();
        var step = best / ValueLevels;
        foreach (var route in routes)
        {
            // Direction counts: a crew on the way from A to B does not show on the route from B to
            // A.
            var crewsHere = busyCrews.FindAll(busy =>
                (busy.Item0?.SourceCityId, busy.Item0?.TargetCityId) == (route.sourceCityId, route.targetCityId));
            crewsHere.ForEach(busy => ShowCrew(route, busy.Item1));
            if (crewsHere.Count == 0 && busyCrews.Count < Crews.Length && !route.locked)
            {
                var cargo = CargoOf(route);
                // Levels are fifths of the best unlocked route. With a best value of 1000 the step
                // is 200, so 450 gives level 2, while 150 falls below one step and is raised to 1.
                // A step of 0 cannot divide, and gives the top level.
                var level = step == 0 ? ValueLevels : (int)Math.Clamp(cargo.Value / step, 1, ValueLevels);
                CreateNextIcon(route).SetAmbush(level, cargo.LayLowTimeInMinutes, SelectAmbush);
            }
        }

        PutNearerInFront(RegionObjects.FloatingIcons);
        PutNearerInFront(RegionObjects.AmbushIcons);
        // New icons start out visible, so a rebuild while the panel shows the crews has to hide
        // them again.
        if (robberyPanel.IsShowingCrews)
        {
            HideAmbushIcons();
        }
    }

    public void RemoveAmbushIcons()
    {
        ambushIcons.ForEach(icon => icon.SceneObject.Discard());
        ambushIcons.Clear();
        busyCrews.Clear();
    }

    public void RefreshAmbushIcons()
    {
        RemoveAmbushIcons();
        robberyManager.FetchRobberyStatus();
        hud.StartRoutine(SetupWhenFetched());
    }

    public void HideAmbushIcons() => ambushIcons.ForEach(icon => icon.Hide());

    public void ShowAmbushIcons() => ambushIcons.ForEach(icon => icon.Show());

    public AmbushPickFloatingIcon CreateAmbushPickIcon(Route route, float delay)
    {
        var icon = ambushPickPrefab.Instantiate(hud.SceneObject);
        // The route needs a counterpart in splineRouteManager, whose ambushTarget the icon
        // follows.
        icon.Init(splineRouteManager.GetRoute(route.sourceCityId, route.targetCityId)!.ambushTarget, route, delay);
        ambushIcons.Add(icon);
        return icon;
    }

    public void SelectAmbush(Route route, Transform target)
    {
        robberyPanel.OpenAmbushPanel(route, target);
        HideAmbushIcons();
    }

    private static void PutNearerInFront(SceneObject holder)
    {
        // Goes from the highest on the screen to the lowest, so the lowest is brought forward last
        // and covers the others.
        foreach (var icon in holder.Children.OrderByDescending(icon => icon.Transform.Position.Y).ToArray())
        {
            icon.BringToFront();
        }
    }

    private AverageCargoValueDto CargoOf(Route route) =>
        robberyManager.GetAverageCargoValue(route.sourceCityId, route.targetCityId);

    /// <summary>
    /// The icons pop up one after another: the first at once, the third after 0.2 seconds.
    /// </summary>
    private AmbushPickFloatingIcon CreateNextIcon(Route route) =>
        CreateAmbushPickIcon(route, ambushIcons.Count * IconDelayStep);

    private void ShowCrew(Route route, BanditCrew crew)
    {
        var icon = CreateNextIcon(route);
        if (robberyManager.IsBanditCrewAmbushing(crew))
        {
            icon.SetCrewWaiting(crew.Id);
        }
        else
        {
            icon.SetCrewRecovering(crew.Id);
        }
    }

    private IEnumerator SetupWhenFetched()
    {
        yield return Wait.Until(() => robberyManager.FetchDone);
        // Day may have returned during the wait; the check in SetupAmbushIcons then creates
        // nothing.
        SetupAmbushIcons();
    }
}
