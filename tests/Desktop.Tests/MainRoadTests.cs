/*
 * Plays the MainRoad script from a new game in a RealWindow at three sizes, whose differing widths
 * keep the picture albums apart.
 */
using Orvel.Game.Tests;

namespace Orvel.Desktop.Tests;

public class MainRoadTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void ANewPlayerGetsFromTheTitleToAGrowingRailwayWithTheMouse(int width, int height)
    {
        using var game = new PlayedGame(new RealWindow(width, height));
        new MainRoad(game, album: $"main-road-{width}").Play();
    }
}
