/*
 * Passes when the whole MainRoad script runs without a failed assertion.
 */
namespace Orvel.Game.Tests;

public class MainRoadTests
{
    [Fact]
    public void ANewPlayerGetsFromTheTitleToAGrowingRailway()
    {
        using var game = new PlayedGame();
        new MainRoad(game).Play();
    }
}
