/*
 * Drives the whole game through PlayedGame, from launch to the world map, into a region and back,
 * and checks what the player is told and hears on the way. Tests that ruin or look for files on
 * disk quit the running game first and then launch it again on the same data folder, so what was
 * saved carries over. AudioRecorder lists sounds from the moment it is created, which makes its
 * place in a test matter.
 */
namespace Orvel.Game.Tests;

public class StartupTests
{
    private const string Failed = "Failed to connect. Tap to retry!";

    [Fact]
    public void ATapRetriesUntilTheServerIsBackAndTheMapThenWaitsForAnother()
    {
        using var game = new PlayedGame();
        var audio = new AudioRecorder();
        // The server goes down before the launch, so the very first connection attempt fails.
        game.Online.StopServer();
        game.Launch();
        Assert.Equal(Failed, game.LoadingStatus);

        Retry();
        Assert.Equal(Failed, game.LoadingStatus);

        game.Online.StartServer();
        Retry();
        game.Run(15);
        Assert.Equal("Tap to start", game.LoadingStatus);

        game.TapToStart();
        Assert.Single(audio.Posted, "MusicMenu");

        // Checking for "Loading..." right after the tap proves that a new attempt began; without
        // it, the failure text left by the previous attempt would satisfy the caller's assertion.
        void Retry()
        {
            game.Tap(Screen.Size / 2);
            Assert.Equal("Loading...", game.LoadingStatus);
            game.Online.StepUntil(() => game.LoadingStatus != "Loading...");
        }
    }

    [Theory]
    [InlineData("player.json")]
    [InlineData("boosters.json")]
    [InlineData("tutorial.json")]
    [InlineData("trains_2.json")]
    public void AnUnreadableSaveIsNamedAndLeftAsItIs(string name)
    {
        // Region 1 counts as completed so that the third step below can reach the card of region
        // 2.
        using var game = PlayedGame.OnWorldMap(new() { CompletedRegions = [1] });
        game.Quit();
        var file = Path.Join(game.Engine.Data.Path, name);
        File.WriteAllText(file, "{\"torn");
        game.Engine.ExpectsExceptions = true;

        // Each file is first read at another point on the way to the second region's card.
        Action[] steps = [game.Launch, () => game.TapToStart(), () => game.Tap(game.Island(2))];
        // TakeWhile is lazy and looks at QuitRequested before each step, so the game gets no more
        // input once it has asked to quit. A file that is read at launch ends the loop after one
        // step, one that is read later after two or three.
        foreach (var step in steps.TakeWhile(_ => !game.Engine.Runtime.QuitRequested))
        {
            step();
        }

        Assert.True(game.Engine.Runtime.QuitRequested);
        game.Quit();
        var message = Assert.Single(game.Messages);
        Assert.Contains(file, message);
        Assert.Contains("left untouched", message);
        Assert.Equal("{\"torn", File.ReadAllText(file));
    }

    [Fact]
    public void ACrashIsToldOnceAndReportedAtTheNextStart()
    {
        using var game = PlayedGame.OnWorldMap();
        var report = Path.Join(game.Engine.Data.Path, "CrashReport.json");
        game.Engine.ExpectsExceptions = true;

        // Two exceptions in a row must give one message, and that message must carry the first of
        // them.
        EngineLog.Exception(new InvalidOperationException("The boiler burst."));
        EngineLog.Exception(new InvalidOperationException("The train stopped."));
        game.Quit();

        Assert.Contains("The boiler burst.", Assert.Single(game.Messages));
        Assert.True(File.Exists(report));
        game.Launch();
        Assert.False(File.Exists(report));
    }

    [Fact]
    public void TheMusicAndTheManagersChangeOnTheWayIntoARegionAndBack()
    {
        using var game = PlayedGame.OnWorldMap();
        // Created only on the world map, so the menu music of the start is not in the list and the
        // first music posted is the region's.
        var audio = new AudioRecorder();

        game.EnterRegion(1);
        // The reference is held across leaving the region, to prove that the map gets a new
        // manager and not the same object again.
        var trains = game.Hub.TrainModelManager;
        game.LeaveRegion();

        Assert.NotSame(trains, game.Hub.TrainModelManager);
        Assert.Equal(["MusicRegion", "MusicMenu"], audio.Posted.Where(name => name.StartsWith("Music")));
        Assert.Equal(["MusicMenu", "MusicRegion"], audio.Stopped);
    }
}
