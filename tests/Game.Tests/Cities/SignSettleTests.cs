namespace Orvel.Game.Tests;

/// <summary>However crowded the map, the signs find their places at a bounded cost on each frame, and then stand still.</summary>
public sealed class SignSettleTests
{
    /// <summary>The most places one sign may weigh on one frame: a fixed few, whatever crowds it.</summary>
    private const int MostTries = 1600;

    [Theory]
    [InlineData(2, 1280, 720, "")]
    [InlineData(3, 1280, 720, "goals")]
    [InlineData(3, 1920, 1080, "a ring")]
    public void TheSignsOfAFullyBuiltRegionWeighAFewPlacesAndThenStandStill(int regionId, int width, int height, string open)
    {
        using var game = PlayedGame.InRegion(regionId, new SavedGame { Level = 6, HintsDone = SavedGame.EveryHint });
        game.Engine.Resize(width, height);
        game.BuildEverything();
        switch (open)
        {
            case "goals":
                game.Tap(game.Hud.widgets.RegionGoals.SceneObject);
                break;
            case "a ring":
                game.OpenRing(RegionObjects.Cities.cities[1].storage);
                break;
        }

        game.Run(1);
        var busiest = 0;

        // Out to the farthest and back in, a notch at a time, with every sign weighed on every frame of the zoom; and at
        // each zoom, once the view has come to rest, none moves or weighs a place again.
        foreach (var notch in Enumerable.Repeat(-1f, 8).Concat(Enumerable.Repeat(1f, 8)))
        {
            game.Engine.Input.TurnWheel(notch, Screen.Size / 2);
            for (var frame = 0; frame < 12; frame++)
            {
                game.Step();
                busiest = Math.Max(busiest, Signs(game).Max(sign => sign.Tries));
            }

            game.Run(1.5);
            var places = Signs(game).Select(sign => sign.Footprint).ToList();
            game.Step(10);
            Assert.Equal(places, Signs(game).Select(sign => sign.Footprint));
            Assert.All(Signs(game), sign => Assert.True(sign.Tries == 0, $"{sign.SceneObject} weighs {sign.Tries} places at rest"));
        }

        Assert.InRange(busiest, 1, MostTries);
    }

    private static SignGroup[] Signs(PlayedGame game) => game.Hud.Chrome.Signs.ToArray();
}
