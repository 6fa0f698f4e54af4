namespace Orvel.Server;

/// <summary>The routes of every region.</summary>
internal sealed class Atlas
{
    private const int LoadsPerRoute = 3;

    private readonly Dictionary<int, List<MapRoute>> routesByRegion;

    private Atlas(IEnumerable<RegionMap> maps) => routesByRegion = maps.ToDictionary(map => map.RegionId, RoutesOn);

    public IEnumerable<int> Regions => routesByRegion.Keys;

    public static Atlas Load(string mapsFolder) => new(Directory.GetFiles(mapsFolder, "Region*.json")
        .Order(StringComparer.Ordinal)
        .Select(path => WireJson.Read<RegionMap>(File.ReadAllText(path))));

    public IReadOnlyList<MapRoute> RoutesOf(int region) => routesByRegion.GetValueOrDefault(region) ?? [];

    public MapRoute? Find(Leg leg) => routesByRegion.GetValueOrDefault(leg.Region)?.Find(route => route.Leg == leg);

    // A map lists its routes from the start city outwards. The further out, the richer the cargo and the stronger the
    // trains, which gives a bandit something to weigh.
    private static List<MapRoute> RoutesOn(RegionMap map)
    {
        var cargo = map.TypicalCargo.OrderBy(load => load.Value).ToList();
        var richestStart = Math.Max(0, cargo.Count - LoadsPerRoute);
        return [.. map.Routes.Select((route, place) => new MapRoute(
            new Leg(map.RegionId, route.SourceCityId, route.TargetCityId),
            route,
            map.TrainTypeIds[place * map.TrainTypeIds.Count / map.Routes.Count],
            [.. cargo.Skip(place * (richestStart + 1) / map.Routes.Count).Take(LoadsPerRoute)]))];
    }
}
