/*
 * Plays a new game from region 1 to the last, with a Tycoon deciding and tapping until each region
 * is completed. Afterwards it checks the tutorials, restarts the game to see that the completed
 * regions were saved, and looks for messages and logged errors.
 */
namespace Orvel.Game.Tests;

public sealed class PlaythroughTests(ITestOutputHelper output)
{
    [Fact]
    public void ANewPlayerCompletesAllThreeRegionsByTapsAlone()
    {
        // The house rivals are about, as a player meets them; they rob by the server's clock, so no two runs are alike.
        using var game = new PlayedGame();
        game.Launch();
        game.TapToStart();
        game.Type("Ada");
        game.Tap(game.The<EnterName>().submitButton);

        for (var regionId = 1; regionId <= CurrentRegionManager.LastRegionId; regionId++)
        {
            Assert.False(game.Hub.PlayerManager.IsRegionCompleted(regionId));
            game.EnterRegion(regionId);
            // Each region needs its own Tycoon, because its counts, its time limit and its memory
            // of factory sales start at arrival.
            var tycoon = new Tycoon(game);
            tycoon.CompleteTheRegion();
            output.WriteLine($"Region {regionId}: {tycoon}");

            game.Tap(game.WaitFor<RegionCompleted>());
            game.WaitForScene(WorldMapScene.Name);
            game.FollowGuide();
        }

        Assert.All(SavedGame.EveryTutorial, id => Assert.True(game.Tutorials.IsTutorialComplete(id), id));
        game.Quit();
        game.Launch();
        game.TapToStart();
        Assert.All([1, 2, 3], regionId => Assert.True(game.Hub.PlayerManager.IsRegionCompleted(regionId)));
        Assert.Empty(game.Messages);
        Assert.DoesNotContain(game.Engine.Log, line => line.Type == LogType.Error);
    }
}
