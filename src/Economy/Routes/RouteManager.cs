/*
 * Combines two lists: the region's routes, handed in through InitializeRoutes, and the player's
 * own record of opened routes, read from a file for each region. UpdateRouteState carries the
 * record over into the routes' locked flags, which the queries read. Unlocking a city or an extra
 * route ends in UnlockRoute, which records, saves, applies and announces one route;
 * RoutesUnlockedEvent follows for the whole group. Until InitializeRoutes has run, there are no
 * routes and all cities count as locked.
 */
using System.Text.Json.Serialization;

namespace Orvel.Economy;

/// <summary>The current region's railway and the routes the player has opened on it.</summary>
public sealed class RouteManager
{
    private const string BaseName = "/userRoutes";

    private readonly CurrentRegionManager currentRegionManager;
    /// <summary>
    /// The caller's own list and objects, not copies; their locked flags are changed in place.
    /// </summary>
    private List<Route> routes = [];
    /// <summary>
    /// A route without an entry here counts as not opened by the player.
    /// </summary>
    private List<UserRoute> userRoutes = [];

    public RouteManager(CurrentRegionManager currentRegionManager)
    {
        this.currentRegionManager = currentRegionManager;
        currentRegionManager.CurrentRegionChangedEvent.AddListener(LoadUserRoutes);
        LoadUserRoutes();
    }

    public ListenerList RoutesUnlockedEvent { get; } = new();

    public ListenerList RoutesInitializedEvent { get; } = new();

    public RouteEvent RouteUnlockedEvent { get; } = new();

    /// <summary>
    /// Applies the player's record before raising the event, so listeners already find opened
    /// routes unlocked.
    /// </summary>
    public void InitializeRoutes(List<Route> routes)
    {
        this.routes = routes;
        UpdateRouteState();
        PrintRouteLengths(routes);
        RoutesInitializedEvent.Invoke();
    }

    public List<Route> GetRoutes() => routes;

    /// <summary>The route between two cities, turned round (as a copy) when it is stored the other way.</summary>
    public Route? GetRoute(int sourceCityId, int targerCityId)
    {
        var route = routes.Find(candidate => candidate.Joins(sourceCityId, targerCityId));
        // With a route stored as 3 to 7, asking for 7 to 3 gives a new Route with the same
        // distance and flags. Changing that copy does not affect the stored route.
        return route is null || route.sourceCityId == sourceCityId
            ? route
            : new Route(sourceCityId, targerCityId, route.distance, route.locked, route.extraRoute);
    }

    /// <summary>
    /// Two cities that no route joins count as locked.
    /// </summary>
    public bool IsLocked(int sourceCityId, int targetId) => GetRoute(sourceCityId, targetId)?.locked ?? true;

    public List<Route> GetUnlockedRoutes() => routes.FindAll(route => !route.locked);

    public List<int> GetUnlockedCityIds() =>
        [.. GetUnlockedRoutes().SelectMany(route => new[] { route.sourceCityId, route.targetCityId }).Distinct()];

    public bool IsCityLocked(int cityId)
    {
        foreach (var route in routes)
        {
            if (!route.locked && Touches(route, cityId))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Opens every ordinary route between the city and the cities that were open before.</summary>
    public void UnlockCity(int cityId) => ConnectCity(cityId);

    public void UnlockExtraRoute(int sourceCityId, int targetCityId)
    {
        // False means that the record already had this pair open, so nothing is announced again.
        if (!UnlockRoute(sourceCityId, targetCityId))
        {
            return;
        }

        // Read after the route has been opened, so its two ends are included when the region has
        // such a route.
        var unlockedCityIds = GetUnlockedCityIds();
        var announced = unlockedCityIds.Contains(sourceCityId) && ConnectCity(sourceCityId);
        // The compound assignment evaluates its right side even when the first city has already
        // opened something; a short-circuiting form would leave the second city's routes shut.
        announced |= unlockedCityIds.Contains(targetCityId) && ConnectCity(targetCityId);

        // The extra route alone already shortens paths and may reach a new city.
        if (!announced)
        {
            RoutesUnlockedEvent.Invoke();
        }
    }

    /// <summary>
    /// Empties and saves the current region's record only; the locked flags in the route list are
    /// not touched here.
    /// </summary>
    public void Reset()
    {
        userRoutes = [];
        SaveUserRoutes();
    }

    private static bool Touches(Route route, int cityId) =>
        route.sourceCityId == cityId || route.targetCityId == cityId;

    private static void PrintRouteLengths(List<Route> routes) =>
        Logger.Log("Route lengths\n\n" + string.Concat(
            routes.Select(route => $"\nid: {route.sourceCityId}:{route.targetCityId} dist: {route.distance}")));

    /// <summary>
    /// Returns whether anything opened, having then raised RoutesUnlockedEvent once for the group.
    /// If city 5 has ordinary routes to 2 and 9 and only 2 is open, 5 to 2 opens and 5 to 9 stays
    /// as it was.
    /// </summary>
    private bool ConnectCity(int cityId)
    {
        var unlockedCityIds = GetUnlockedCityIds();
        var opened = false;
        foreach (var route in GetRoutesByCity(cityId))
        {
            var neighbourId = route.sourceCityId == cityId ? route.targetCityId : route.sourceCityId;
            if (!route.extraRoute && unlockedCityIds.Contains(neighbourId))
            {
                opened |= UnlockRoute(route.sourceCityId, route.targetCityId);
            }
        }

        if (opened)
        {
            RoutesUnlockedEvent.Invoke();
        }

        return opened;
    }

    private bool UnlockRoute(int sourceCityId, int targetCityId)
    {
        switch (GetUserRoute(sourceCityId, targetCityId))
        {
            case null:
                userRoutes.Add(new UserRoute(sourceCityId, targetCityId, locked: false));
                break;
            case { locked: true } userRoute:
                userRoute.locked = false;
                break;
            default:
                return false;
        }

        // Saving and updating come before the event, so listeners see the route open. They receive
        // null when the region has no such route.
        SaveUserRoutes();
        UpdateRouteState();
        RouteUnlockedEvent.Invoke(GetRoute(sourceCityId, targetCityId));
        return true;
    }

    private void UpdateRouteState()
    {
        foreach (var route in routes)
        {
            // This can only open a route, never lock one: a route that the region data gives as
            // open stays open without an entry, while a locked one opens once its entry is
            // unlocked.
            route.locked &= IsUserRouteLocked(route);
        }
    }

    private List<Route> GetRoutesByCity(int cityId) => routes.FindAll(route => Touches(route, cityId));

    private bool IsUserRouteLocked(Route route) =>
        userRoutes.Find(userRoute => route.Joins(userRoute.sourceCityId, userRoute.targetCityId))?.locked ?? true;

    private UserRoute? GetUserRoute(int sourceCityId, int targetCityId) =>
        userRoutes.Find(userRoute => userRoute.sourceCityId == sourceCityId && userRoute.targetCityId == targetCityId);

    /// <summary>
    /// The name follows the region at the moment of the call, so the record must be reloaded after
    /// a region change before it is saved again.
    /// </summary>
    private string GetFileName() => SaveFile.PathOf(BaseName, currentRegionManager.CurrentRegionId);

    private void LoadUserRoutes()
    {
        if (SaveFile.Read<UserRouteList>(GetFileName()) is { } saved)
        {
            userRoutes = saved.UserRoutes;
        }
        else
        {
            // Without a readable record, the previous region's entries must not carry over; Reset
            // drops them and writes an empty file for this region.
            Reset();
        }
    }

    private void SaveUserRoutes() => SaveFile.Write(GetFileName(), new UserRouteList(userRoutes));

    /// <summary>The top level of the user routes file.</summary>
    public sealed class UserRouteList(List<UserRoute> userRoutes)
    {
        public List<UserRoute> UserRoutes = userRoutes;

        /// <summary>
        /// Makes System.Text.Json start from an empty list, so UserRoutes is not null when the file
        /// lacks it.
        /// </summary>
        [JsonConstructor]
        public UserRouteList()
            : this([])
        {
        }
    }
}
