/*
 * Plays the other side of a robbery: the player sends a train of lemons into an ambush laid by
 * Tess. The marker on the map leads to the result page, and the cargo that arrives depends on who
 * won. The tests cover a robbery seen live, one that was settled while the game was closed, and a
 * stored one whose route is not in the region. xUnit creates and disposes a fresh table for each
 * case.
 */
using ServerApi;
using static Orvel.Support.RobberyTable;

namespace Orvel.Game.Tests;

public sealed class BeingRobbedTests : IDisposable
{
    private readonly RobberyTable table = new();

    private PlayedGame Game => table.Game;

    public void Dispose() => table.Dispose();

    [Theory]
    [InlineData(LoadedDice.BanditsWin, "robbery_outcome_stinger_fail", 0)]
    [InlineData(LoadedDice.BanditsLose, "robbery_outcome_stinger_success", 1)]
    public void AnAmbushedTrainDeliversOnlyWhatItDefended(double roll, string stinger, int sales)
    {
        // The roll is named from the bandits' side, the sound from the tycoon's: bandits winning
        // plays the fail sound and leaves no sale.
        table.Dice.Roll = roll;
        table.TessAmbushes(Phoenix, GilaBend);
        var journey = table.SendLemons();
        // Stops a little past halfway, so that the robbery has happened but the train has not yet
        // arrived.
        Game.Jump(journey * 0.55);
        Game.Online.StepUntil(() => Scene.Find<TycoonRobbed>() is not null);

        var (audio, page) = (new AudioRecorder(), Game.RobberyPanel);
        Game.Tap(Game.Hud.widgets.TrainManager);
        Game.Run(0.5);
        Game.OpenRobbedMarker();
        Game.WatchTheWheel();
        Assert.Equal(
            ("Tess's Terrors", SavedGame.PlayerName, "240"),
            (page.resultBanditNameText.Shown, page.resultTycoonNameText.Shown, page.resultResourceValueText.Shown));
        Assert.Contains(stinger, audio.Posted);
        Game.ConfirmResult();
        // 0.55 + 1 journeys have now passed, so a surviving cargo has been delivered and waits as
        // a money pickup.
        Game.Jump(journey);

        Assert.Equal(sales, Game.Shown<MoneyPickup>().Count);
        Assert.Empty(Game.Shown<TycoonRobbed>());
        Assert.True(Game.CanTap(Game.Hud.widgets.TrainManager) && Game.CanTap(Game.BanditButton));
        Assert.Contains("MusicRegion", audio.Posted);
    }

    [Fact]
    public void ARobberyFetchedInARunThatOpenedNoRegionStillTakesTheCargoAndIsShownOnce()
    {
        table.TessAmbushes(Phoenix, GilaBend);
        var journey = table.SendLemons();
        Game.Quit();
        // Time passes for the server while the game is closed. The launch after it stops short of
        // entering a region, so the result is fetched with no map to show it on.
        Game.Online.Jump(journey * 2);
        Game.Launch();
        Game.TapToStart();

        Game.RestartInRegion();
        Assert.Single(Game.Shown<TycoonRobbed>());
        Assert.Empty(Game.Shown<MoneyPickup>());

        // The marker was shown in the run before, so it must not come back.
        Game.RestartInRegion();
        Assert.Empty(Game.Shown<TycoonRobbed>());
    }

    [Fact]
    public void ARobberyOnARouteThatThisRegionLacksShowsNoMarker()
    {
        var attempt = new TycoonStatusDto { RobberySuccessful = true, RobbedRoute = new(0, -1, 77, -1) };
        SaveFile.Write(SaveFile.PathOf("/robberies"), new { lastAttempt = attempt });

        Game.RestartInRegion();

        // Proves that the stored attempt was really loaded; otherwise the missing marker below
        // would prove nothing.
        Assert.Equal(77, Game.Hub.RobberyManager.TycoonStatusCached!.RobbedRoute!.TargetCityId);
        Assert.Empty(Game.Shown<TycoonRobbed>());
    }
}
