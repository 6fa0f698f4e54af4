/*
 * Plays the bandit's side of a robbery from end to end: lay an ambush by night, let Tess drive a
 * train into it, watch the wheel, confirm the result and collect. The robbery table supplies the
 * game, the server, the second player and dice that can be loaded. A result stays open until it is
 * confirmed, and only confirming it pays. So the tests break in between those two moments, with
 * restarts, a stopped server or a second machine, and then check that the money arrived exactly
 * once.
 */
using static Orvel.Support.RobberyTable;

namespace Orvel.Game.Tests;

public sealed class AmbushTests
{
    [Fact]
    public void AWonAmbushIsPaidOnceAndCountsAsRobberyEarnings()
    {
        using var table = new RobberyTable();
        var (game, page) = (table.Game, table.Game.RobberyPanel);
        game.SwitchDayAndNight();
        game.LayAmbush(Phoenix, GilaBend);
        Assert.True(Assert.Single(game.AmbushIcons).waitingCrew1.ActiveInHierarchy);

        // Tess drives the opposite way to the ambush as it was laid, so a route is watched in both
        // directions.
        table.TessDrives(GilaBend, Phoenix);
        game.WatchTheWheel();

        Assert.Equal(
            (CrewName, "Tess", "250"),
            (page.resultBanditNameText.Shown, page.resultTycoonNameText.Shown, page.resultResourceValueText.Shown));
        Assert.Equal((4, 2), (Lit(page.banditStars), Lit(page.tycoonStars)));
        // The wheel stops between 0 and 252 degrees when the bandits win, and between 252 and 360
        // when they lose.
        Assert.InRange(page.resultSpinner.Angle, 0, 252);
        // The result is on show, but nothing is paid before it is confirmed.
        Assert.Equal(("win_red_idle", 0), (page.outcomeSkeletonGraphic.Current, game.Money));

        game.ConfirmResult();
        Assert.Equal(Loot, game.Money);
        Assert.Equal(3, game.AmbushIcons.Count(icon => icon.ambushOption.ActiveSelf));

        game.RestartInRegion();
        game.SwitchDayAndNight();
        // The panel is fetched from the game again, because the one in page was taken before the
        // restart.
        Assert.False(game.RobberyPanel.IsShowingResult);
        // Despite its name, GetRobberyCount is compared with an amount of money, not with a number
        // of robberies.
        Assert.Equal((Loot, Loot), (game.Money, game.Hub.OrvelCoinsManager.GetOrvelCoins().GetRobberyCount()));
    }

    [Fact]
    public void ABeatenCrewLaysLowAndThenRidesAgain()
    {
        using var table = new RobberyTable();
        var (game, page) = (table.Game, table.Game.RobberyPanel);
        // Must be set before Tess drives, since her journey settles the outcome.
        table.Dice.Roll = LoadedDice.BanditsLose;
        game.SwitchDayAndNight();
        game.LayAmbush(Phoenix, GilaBend);
        table.TessDrives(Phoenix, GilaBend);
        game.WatchTheWheel();
        Assert.InRange(page.resultSpinner.Angle, 252, 360);
        game.ConfirmResult();

        Assert.Equal(0, game.Money);
        // Recovery takes two hours. Only the start of the text is compared, because some seconds
        // have already run off.
        Assert.StartsWith("01:59:", Assert.Single(game.AmbushIcons).recoveryTime.Shown);
        game.Tap(game.Hud.widgets.BanditCrew);
        game.Jump(TimeSpan.FromMinutes(90));
        Assert.StartsWith("Crew is\nrecovering... 29:", page.robberyInnerPanels[0].crewStatusText.Shown);
        game.Tap(page.closeButton);

        // 90 + 30 minutes complete the two hours, and the short run after it gives the scene time
        // to notice.
        game.Jump(TimeSpan.FromMinutes(30));
        game.Run(1.5);
        game.LayAmbush(Phoenix, Prescott);
        Assert.True(game.AmbushIcon(Phoenix, Prescott).crewWaiting.ActiveSelf);
    }

    [Fact]
    public void ResultsDecidedWhileTheGameWasClosedRaiseTheBadgeAndAreShownInTurn()
    {
        // Level 4 makes the second crew available, which the second ambush needs.
        using var table = new RobberyTable(Bandit with { Level = 4 });
        var game = table.Game;
        game.SwitchDayAndNight();
        game.LayAmbush(Phoenix, GilaBend);
        game.LayAmbush(Phoenix, Prescott, crewId: 2);
        Assert.All(game.AmbushIcons, icon => Assert.True(icon.crewWaiting.ActiveSelf));
        game.Quit();
        table.TessDrives(Phoenix, GilaBend);
        table.TessDrives(Phoenix, Prescott);
        game.Launch();
        game.TapToStart();
        game.EnterRegion(1);
        // Checked by day, before the night page has had a chance to show the results.
        Assert.True(game.BanditButton.notificationIcon.ActiveSelf);

        game.SwitchDayAndNight();
        // Results come up in the order of the crews on the page, one for each confirmation.
        foreach (var crew in game.RobberyPanel.banditCrews)
        {
            game.WatchTheWheel();
            Assert.True(crew.ActiveInHierarchy);
            game.ConfirmResult();
        }

        game.SwitchDayAndNight();
        Assert.Equal(2 * Loot, game.Money);
        Assert.False(game.BanditButton.notificationIcon.ActiveSelf);
    }

    [Fact]
    public void AStrangeResultIsShownStaysUntilConfirmedAndPaysOnceWithTheServerDown()
    {
        const string Name = "<sprite name=\"money\"><color=green>Tess";
        using var table = new RobberyTable();
        var (game, page) = (table.Game, table.Game.RobberyPanel);
        game.SwitchDayAndNight();
        game.LayAmbush(Phoenix, GilaBend);
        game.Tap(game.Hud.widgets.BanditCrew);
        table.TessDrives(Phoenix, GilaBend, train =>
            train.Carrying(cargo => cargo with { ResourceId = 999 }) with { TrainTypeId = 99, TycoonName = Name });
        // The crew's page is still open when the result arrives, which leaves time to alter the
        // stored status before the result page reads it.
        game.Online.StepUntil(() => game.Hub.RobberyManager.HasBanditCrewResult(new(1, 140)));
        var status = game.Hub.RobberyManager.GetBanditCrewStatus(1)!;
        // With both strengths at zero there is no ratio to share the stars by, and the page is
        // expected to show three for each side.
        status.BanditCrewStrength = status.TycoonDefence = 0;
        game.Tap(page.closeButton);
        game.WaitUntil(() => page.IsShowingResult);

        // Four attempts to get away from the result: dragging the map, tapping the day and night
        // button, closing the panel and opening another. The result must outlast them all.
        game.Drag(new(200, 40), new(400, 60));
        game.Tap(Ui.ScreenPointOf(game.BanditButton.SceneObject));
        Panel.CloseCurrentPanel();
        page.OpenNamePanel();
        game.WatchTheWheel();
        // The name holds markup and must appear letter by letter instead of being rendered.
        Assert.Equal((Name, 3, 3), (page.resultTycoonNameText.Shown, Lit(page.banditStars), Lit(page.tycoonStars)));

        // Confirming has to work with no server and no coins controller. After the restart the
        // server is back, and the result must neither return nor pay again.
        game.Online.StopServer();
        game.Hub.OrvelCoinsManager.OrvelCoinsController = null;
        game.ConfirmResult();
        game.Online.StartServer();
        game.RestartInRegion();
        game.SwitchDayAndNight();
        Assert.Equal((Loot, false), (game.Money, game.RobberyPanel.IsShowingResult));
    }

    [Fact]
    public void TheResultOnThePageIsTheOneConfirmedThoughTheCrewRodeOutAgainMeanwhile()
    {
        using var table = new RobberyTable(Bandit with { Level = 4 });
        var game = table.Game;
        game.SwitchDayAndNight();
        game.LayAmbush(Phoenix, GilaBend);
        game.LayAmbush(Phoenix, Prescott, crewId: 2);
        table.TessDrives(Phoenix, GilaBend);
        game.WatchTheWheel();

        // The same player, on another machine, sends crew 1 out again; word of crew 2 brings the news here.
        Assert.Null(table.AmbushFromElsewhere(GilaBend, Prescott));
        table.TessDrives(Phoenix, Prescott);
        // Crew 2's result brings the new state of crew 1 along, while the page still shows crew
        // 1's first robbery.
        game.Online.StepUntil(() => game.Hub.RobberyManager.HasBanditCrewResult(new(2, 140)));

        game.Online.StopServer();
        game.ConfirmResult();
        Assert.Equal(Loot, game.Money);
        game.Online.StartServer();
        // Gives crew 1 a second result. If the offline confirmation had been booked against this
        // ride, one of the two results awaited below would be missing.
        table.TessDrives(GilaBend, Prescott);
        game.RestartInRegion();
        game.SwitchDayAndNight();
        for (var shown = 0; shown < 2; shown++)
        {
            game.WatchTheWheel();
            game.ConfirmResult();
        }

        game.Run(2);
        // Three robberies were won: the one confirmed offline, crew 1's second and crew 2's.
        Assert.Equal((3 * Loot, false), (game.Money, game.RobberyPanel.IsShowingResult));
    }

    [Fact]
    public void ALonePlayerGetsAnOutcomeWithinThreeMinutes()
    {
        using var game = PlayedGame.InRegion(1, Bandit);
        game.SwitchDayAndNight();
        game.LayAmbush(Phoenix, GilaBend);
        // Back to day, where the badge on the button announces the result.
        game.SwitchDayAndNight();

        game.Jump(TimeSpan.FromMinutes(3));
        game.Online.StepUntil(() => game.BanditButton.notificationIcon.ActiveSelf);
        game.SwitchDayAndNight();

        Assert.True(game.RobberyPanel.IsShowingResult);
    }

    private static int Lit(SceneObject[] stars) => stars.Count(star => star.ActiveSelf);
}
