/*
 * Builds up a whole region, zooms in as far as needed and then steps back out, checking the input
 * counters of the factories at each stop. Close up, each counter in sight must be fully shown
 * unless the HUD covers it; farther out some may be hidden, but those still shown must not
 * overlap. Both checks work on the screen rectangle that encloses a factory's counters.
 */
namespace Orvel.Game.Tests;

/// <summary>What the map shows where a fully built region crowds it.</summary>
public sealed class CrowdingTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheCountersOfNeighbouringFactoriesNeverRunIntoEachOtherAndShowWhereThereIsRoom(int regionId)
    {
        using var game = PlayedGame.InRegion(regionId, new SavedGame { Level = 6 });
        game.BuildEverything();
        var factories = RegionObjects.Cities.cities.SelectMany(city => city.plots)
            .Where(plot => plot.Model.RequiresInput()).ToList();
        game.PanTo(factories[0]);
        var middle = Screen.Size / 2;

        // Ends only once the level falls to 0.05, so the camera's closest zoom must stay at or
        // below that.
        while (RegionObjects.Camera.zoomLevel > 0.05f)
        {
            game.Engine.Input.TurnWheel(4, middle);
            game.Run(0.5);
        }

        game.Run(1);
        var inSight = factories.Where(plot => Rect.Between(Vector2.Zero, Screen.Size).Overlaps(Footprint(plot))).ToList();
        // Without this, the check below would pass on an empty list.
        Assert.NotEmpty(inSight);
        Assert.All(inSight, plot => Assert.True(Label(plot) is { IsUnderHud: true } or { group.Alpha: 1 }));
        // Negative notches move the view away; eight steps of 1.5 test the layout at several
        // distances on the way out.
        for (var step = 0; step < 8; step++)
        {
            game.Engine.Input.TurnWheel(-1.5f, middle);
            game.Run(1);
            // A label that is only partly faded still counts as shown.
            var shown = factories.Where(plot => Label(plot).group.Alpha > 0)
                .Select(plot => (plot, rect: Footprint(plot))).ToList();
            foreach (var (plot, rect) in shown)
            {
                // Find returns a default tuple when nothing overlaps, so a null plot means that
                // there is room.
                var other = shown.Find(one => one.plot != plot && one.rect.Overlaps(rect));
                Assert.True(
                    other.plot is null,
                    $"{plot.Owner.Name} {plot.id} runs into {other.plot?.Owner.Name} {other.plot?.id}"
                    + $" at zoom {RegionObjects.Camera.zoomLevel}");
            }
        }
    }

    private static MapLabel Label(DynamicPlot plot) => plot.inputBars[0].SceneObject.GetInParents<MapLabel>()!;

    private static Rect Footprint(DynamicPlot plot)
    {
        // Inactive bars are left out because they take no room on the screen. At least one must be
        // active, or the infinite seeds below never meet a real corner.
        var parts = plot.inputBars.Where(bar => bar.SceneObject.ActiveInHierarchy)
            .SelectMany(bar => new[] { bar.SceneObject, bar.icon.SceneObject, bar.text.SceneObject })
            .Select(Ui.ScreenRectOf).ToList();
        return Rect.Between(
            parts.Aggregate(Vector2.PositiveInfinity, (min, rect) => Vector2.Min(min, rect.Min)),
            parts.Aggregate(Vector2.NegativeInfinity, (max, rect) => Vector2.Max(max, rect.Max)));
    }
}
