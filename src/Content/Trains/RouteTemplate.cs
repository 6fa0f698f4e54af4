/*
 * Turns one entry of the region map's routes into a SplineRoute with its scenery. The index picks
 * the course and is also passed to the road and railway builders, so all three must refer to the
 * same route. One spline serves the route, its marker and the ambush target.
 */
namespace Orvel.Content;

/// <summary>The line between two cities: its road, its railway, its marker and the place of its ambush.</summary>
internal static class RouteTemplate
{
    private const float MarkerWidth = 2.6f;

    /// <summary>Just over the tops of the rails.</summary>
    private const float MarkerHeight = 1.25f;

    public static SplineRoute Build(SceneObject parent, RegionSet set, int index)
    {
        var course = set.Map.Routes[index];
        // The course names its cities by id, and these lookups need set.Cities to be filled
        // already.
        var (source, target) = (set.Cities.cities[course.SourceCityId], set.Cities.cities[course.TargetCityId]);
        var route = parent.Child($"{source.SceneObject.Name} - {target.SceneObject.Name}");
        var spline = course.CreateSpline();
        var road = Tracks.Road(route, set.RegionId, index);
        // The road starts inactive, while the railway is left as it was built.
        road.SetActive(false);
        return route.Add(new SplineRoute
        {
            sourceCity = source,
            targetCity = target,
            splineComputer = spline,
            routeMarker = Marker(route, spline),
            unlockedByDefault = course.UnlockedByDefault,
            extraRoute = course.ExtraRoute,
            road = road,
            railway = Tracks.Railway(route, set.RegionId, index),
            ambushTarget = route.Child("Ambush Target", spline.PositionAt(0.5)),
        });
    }

    private static RouteMarker Marker(SceneObject route, SplinePath spline)
    {
        var marker = route.Child("Marker");
        // The renderer starts with the same material object that stands first in the list below,
        // so the marker begins in the list's first state, plain white.
        var plain = Materials.Unlit(Color.White);
        return marker.Add(new RouteMarker
        {
            meshRenderer = marker.Add(new MeshRenderer { Material = plain }),
            pathGenerator = marker.Add(new PathMesh
            {
                Spline = spline,
                Layers = [Extrusion.Band(Color.White, MarkerWidth, MarkerHeight)],
            }),
            materials =
            [
                plain,
                Materials.Unlit(Palette.Warn),
                Materials.Unlit(Color.Hex(0x3B8FD4)),
                Materials.Unlit(Palette.Confirm),
            ],
        });
    }
}
