/*
 * Checks the layout of the shipped region maps by measuring it. Buildings become square Sites and
 * routes become points sampled along their splines, and the tests compare distances between these.
 * They cover ids and bounds, room between buildings and tracks, room between the tracks
 * themselves, and the time a first journey takes. Maps load without a hub, so a bare TestRuntime
 * is enough.
 */
namespace Orvel.Economy.Tests;

public sealed class RegionMapTests : IDisposable
{
    private readonly TestRuntime engine = new();

    public static TheoryData<int> Regions => [1, 2, 3];

    public void Dispose() => engine.Dispose();

    [Theory]
    [MemberData(nameof(Regions))]
    public void CitiesAreListedByIdInsideTheCameraBoundsAndRoutesEndInThem(int regionId)
    {
        var map = RegionMap.Load(regionId);

        Assert.Equal(regionId, map.RegionId);
        Assert.InRange(map.Cities.Length, 9, 12);
        // An id is also the city's index, which the route checks below rely on when they look
        // cities up by SourceCityId and TargetCityId.
        Assert.Equal(Enumerable.Range(0, map.Cities.Length), map.Cities.Select(city => city.Id));
        Assert.All(map.Cities, city => Assert.InRange(city.Position.X, -280, 250));
        Assert.All(map.Cities, city => Assert.InRange(city.Position.Z, -165, 85));
        Assert.All(map.Routes, route => Assert.Equal(map.Cities[route.SourceCityId].Position, route.Points[0]));
        Assert.All(map.Routes, route => Assert.Equal(map.Cities[route.TargetCityId].Position, route.Points[^1]));
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void NothingIsBuiltOnATrackOrOnTopOfSomethingElse(int regionId)
    {
        var map = RegionMap.Load(regionId);
        // Storages are left out because they stand at the city positions where tracks end; they
        // join below, for the overlap check alone.
        Site[] sites =
        [
            new(map.Objective, RegionMap.ObjectiveSize),
            .. map.Cities.Select(city => new Site(city.Town, MapCity.TownSize)),
            .. map.Cities.SelectMany(city => city.Plots).Select(plot => new Site(plot, MapCity.PlotSize)),
        ];
        var track = map.Routes.SelectMany(Samples).ToList();

        // Samples lie on the middle line of a track, so a building's edge must be more than half a
        // track's width away.
        Assert.All(sites, site => Assert.True(track.Min(site.DistanceTo) > MapRoute.TrackWidth / 2, $"{site}"));

        Site[] all = [.. sites, .. map.Cities.Select(city => new Site(city.Position, MapCity.StorageSize))];
        // A site overlaps itself, so a single match means that it touches no other.
        Assert.All(all, site => Assert.Single(all, site.Overlaps));
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void TracksMeetOnlyInCities(int regionId)
    {
        var map = RegionMap.Load(regionId);
        // Tracks are bound to meet at cities, so points within three quarters of a storage's size
        // of a city are not compared.
        bool InTheOpen(Vector3 point) =>
            map.Cities.All(city => Vector3.Distance(city.Position.ToWorld(), point) > MapCity.StorageSize * 0.75f);
        var tracks = map.Routes.Select(route => Samples(route).Where(InTheOpen).ToList()).ToList();

        foreach (var (index, track) in tracks.Index())
        {
            // Lists are compared by reference, so this leaves out the track itself and nothing
            // else.
            var others = tracks.Where(other => other != track).SelectMany(other => other).ToList();
            var gap = track.Min(point => others.Min(other => Vector3.Distance(point, other)));
            // The gap runs between middle lines and each track takes up half a width on its side,
            // so it must exceed one whole width.
            Assert.True(gap > MapRoute.TrackWidth, $"Route {index} comes within {gap} of another.");
        }
    }

    [Theory]
    [MemberData(nameof(Regions))]
    public void TheStarterTrainNeeds15To30SecondsForAFirstLeg(int regionId)
    {
        var map = RegionMap.Load(regionId);
        var starter = TrainTypeConfig.LoadFor(map)[0];

        // Only routes open from the start count, as the first leg has to use one of them. Times
        // are in milliseconds.
        Assert.All(
            map.Routes.Where(route => route.UnlockedByDefault),
            route => Assert.InRange(
                TrainModel.GetTravelTime(route.CreateSpline().Length, starter.Speed), 15_000, 30_000));
    }

    private static IEnumerable<Vector3> Samples(MapRoute route)
    {
        var spline = route.CreateSpline();
        // 101 steps, not 100, so that both ends of the route, at 0 and at 1, are sampled.
        return Enumerable.Range(0, 101).Select(step => spline.PositionAt(step / 100.0));
    }

    private sealed record Site(MapPoint Centre, float Size)
    {
        /// <summary>
        /// Takes half the size off the distance on each axis and stops at zero, so a point inside
        /// gives 0. For size 10, a point 8 away on X and 9 on Z leaves 3 and 4, a distance of 5.
        /// </summary>
        public float DistanceTo(Vector3 point) =>
            Vector3.Max(Vector3.Abs(point - Centre.ToWorld()) - new Vector3(Size / 2), Vector3.Zero).Length();

        /// <summary>
        /// Squares overlap when they do so on both axes, so the larger distance decides. Touching
        /// is allowed: sizes 10 and 6 with centres 8 apart do not overlap.
        /// </summary>
        public bool Overlaps(Site other) =>
            Math.Max(Math.Abs(Centre.X - other.Centre.X), Math.Abs(Centre.Z - other.Centre.Z))
            < (Size + other.Size) / 2;
    }
}
