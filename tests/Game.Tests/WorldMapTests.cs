/*
 * Plays the world map, where the player enters a name, picks a region and collects the daily
 * profit of those he has completed. Most tests start from a save whose CompletedRegions decides
 * how the islands look, then tap islands or cards and jump the clock ahead. Countdown texts are
 * matched by patterns that leave a few seconds' play, since the game runs on between setting the
 * clock and reading the label. LaggingClock stands in for a server whose time differs from the
 * game's.
 */
using Orvel.EnvironmentConfigurator.Runtime;

namespace Orvel.Game.Tests;

public class WorldMapTests
{
    [Fact]
    public void ANewPlayerIsAskedForANameOnceAndCannotLeaveItEmpty()
    {
        // Looks like a text tag, so it proves that the name is shown letter by letter and saved
        // unchanged.
        const string Name = "<color=green>Ada";
        using var game = new PlayedGame();
        game.Launch();
        game.TapToStart();
        var box = game.The<EnterName>();
        Assert.False(game.CanTap(game.Island(1)));
        Assert.Empty(game.Shown<OrvelCoinsController>());

        // Typing a letter and deleting it leaves a field that was edited but is empty, which the
        // button must refuse.
        game.Type("x");
        game.Engine.Input.PressKey(EditKey.Backspace);
        game.Tap(box.submitButton);
        Assert.True(box.SceneObject.ActiveSelf);

        game.Tap(Ui.ScreenPointOf(box.inputField.SceneObject));
        game.Type(Name);
        Assert.Equal(Name, box.inputField.Label.Shown);
        game.Tap(box.submitButton);
        Assert.Single(game.Shown<OrvelCoinsController>());

        game.Quit();
        game.Launch();
        game.TapToStart();
        Assert.Empty(game.Shown<EnterName>());
        Assert.Equal(Name, game.Hub.PlayerManager.GetPlayerName());
    }

    [Theory]
    [InlineData(new int[0], "open locked locked")]
    [InlineData(new[] { 1 }, "flagged open locked")]
    [InlineData(new[] { 1, 2, 3 }, "flagged flagged flagged")]
    public void RegionsOpenOneAfterAnotherAndALockedOneTakesNoTap(int[] completed, string expected)
    {
        using var game = PlayedGame.OnWorldMap(new() { CompletedRegions = completed });

        // Index counts from 0 and regions from 1, so the first word describes island 1.
        foreach (var (index, state) in expected.Split(' ').Index())
        {
            var island = game.Island(index + 1);
            Assert.Equal(state == "locked", island.lockedGroup.ActiveInHierarchy);
            Assert.Equal(state == "open", island.arrow.ActiveInHierarchy);
            Assert.Equal(state == "flagged", island.flagWavingSkeletonGraphic.Root.ActiveInHierarchy);

            game.Tap(Ui.ScreenPointOf(island.SceneObject));
            var card = game.Shown<RegionCard>().SingleOrDefault();
            // A locked island opens no card, so the header is null there; the other two states
            // must name their own region.
            Assert.Equal(state == "locked" ? null : $"Region {index + 1}", card?.header.Text);
            Assert.Equal(state == "flagged", card is CompletedRegionPreviewPanel);
            // Puts the card away with a tap beside it, so the next island is tried without one.
            game.Tap(new Vector2(400, 20));
        }

        Assert.Equal(completed.Contains(1), game.Shown<PlayerLevelBar>().Count == 1);
    }

    [Fact]
    public void ACardShowsItsOwnRegionAndNoOtherCanBePickedWhileThatLoads()
    {
        using var game = PlayedGame.OnWorldMap(new() { CompletedRegions = [1], Earned = 900_000 });

        var card = Assert.IsType<RegionPreviewPanel>(game.OpenRegionCard(2));
        // The 900,000 earned so far must not count towards the goal of a region that has not been
        // started.
        Assert.StartsWith("0", card.moneyTargetProgress.Shown);
        Assert.Equal(GoalAssets.Of(2).FindObjective()!.Name, card.regionQuestName.Text);

        game.Tap(card.startButton);
        // Checked in each frame until the scene changes, as a tap on an island during loading
        // could pick a second region.
        while (Scene.Name == WorldMapScene.Name)
        {
            Assert.False(game.CanTap(game.Island(1)) || game.CanTap(game.Island(2)));
            game.Step();
        }

        Assert.Equal("Region2", Scene.Name);
    }

    [Fact]
    public void TheDailyCountdownEndsAsThePickupAppearsWhenTheServerClockDiffers()
    {
        using var game = PlayedGame.OnWorldMap(
            new() { CompletedRegions = [1] },
            server: usual => usual with { Clock = new LaggingClock(usual.Clock, TimeSpan.FromHours(1)) });
        var island = game.Island(1);
        // The day of 24 hours and the hour by which the server lags make 25, less up to ten
        // seconds of play.
        Assert.Matches(@"^(25:00:00|24:59:5\d)$", island.moneyPickupLabel.Text);

        // Leaves 0.1 hours of the 25, which is six minutes, so the label reads just about 06:00
        // and there is no pickup yet.
        game.Jump(TimeSpan.FromHours(24.9));
        Assert.Empty(game.Shown<MoneyPickupWorld>());
        Assert.Matches(@"^(00:)?0[56]:\d\d$", island.moneyPickupLabel.Text);

        game.Jump(TimeSpan.FromHours(0.1));
        Assert.Single(game.Shown<MoneyPickupWorld>());
    }

    /// <summary>A server clock that runs behind the game's.</summary>
    private sealed class LaggingClock(TimeProvider clock, TimeSpan lag) : TimeProvider
    {
        /// <summary>
        /// The lag is subtracted, so a positive one puts this clock behind the one it wraps.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => clock.GetUtcNow() - lag;
    }

    [Fact]
    public void ACompletedRegionPaysItsProfitOnceADayIntoTheCurrentRegion()
    {
        const int OneTrain = 50_000;
        using var game = PlayedGame.OnWorldMap(new() { CompletedRegions = [1] });
        var island = game.Island(1);
        game.OpenRegionCard(2);
        game.Tap(new Vector2(400, 20));

        game.Jump(TimeSpan.FromHours(23));
        Assert.Empty(game.Shown<MoneyPickupWorld>());
        Assert.Matches(@"^(01:00:00|(00:)?59:5\d|00:00)$", island.moneyPickupLabel.Text);

        // 53 hours have now passed, more than two days, but the profit does not pile up: a single
        // pickup waits, worth one day's 50,000.
        game.Jump(TimeSpan.FromHours(30));
        var pickup = Assert.Single(game.Shown<MoneyPickupWorld>());
        Assert.False(island.moneyPickupTimer.ActiveInHierarchy);
        game.Tap(pickup);

        // The gain is a level-up too, with no bid bar or booster panel in this scene.
        game.Run(5);
        Assert.Equal((2, OneTrain), (game.Hub.CurrentRegionManager.CurrentRegionId, game.Money));
        Assert.Equal("2", game.The<PlayerLevelBar>().levelText.Text);
        Assert.StartsWith("50K", game.The<WorldProgress>().progressText.Shown);
        Assert.Empty(game.Shown<MoneyPickupWorld>());
        // The next day is counted from the collection, five seconds ago, not from the time the
        // profit fell due.
        Assert.StartsWith("23:59:5", island.moneyPickupLabel.Text);
    }

    [Fact]
    public void ADisabledRegionWithholdsItsProfitAndItsFlagDropsOnRequest()
    {
        using var game = PlayedGame.OnWorldMap(new() { CompletedRegions = [1] });
        var (regions, island) = (game.The<RegionLockManager>(), game.Island(1));
        regions.SetRegionEnabled(1, false);
        game.Jump(TimeSpan.FromDays(2));
        Assert.Empty(game.Shown<MoneyPickupWorld>());
        Assert.False(island.flagWavingSkeletonGraphic.Root.ActiveInHierarchy);

        // The falling flag is an animation of its own, which must have given way to the waving one
        // within two seconds.
        regions.AnimateRegioFlagDrop(1);
        game.Run(2);
        Assert.True(island.flagWavingSkeletonGraphic.Root.ActiveInHierarchy);
        Assert.False(island.flagDropSkeletonGraphic.Root.ActiveInHierarchy);

        // The days that passed while the region was disabled still count, so the pickup comes
        // without another jump of the clock.
        regions.SetRegionEnabled(1, true);
        game.WaitFor<MoneyPickupWorld>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheAccountIdShowsOnlyWhenSwitchedOn(bool isOn)
    {
        using var game = PlayedGame.OnWorldMap(new()
        {
            Arrange = _ =>
                ConfigurationProvider.Instance!.GetConfiguration<TrainRuntimeConfig>()!.showCoreUserId = isOn,
        });

        var label = game.The<ShowCoreUserId>().coreUserIdText;
        Assert.Equal(isOn, label.SceneObject.ActiveInHierarchy);
        // Switched off, the label is not merely hidden: it holds no id at all.
        Assert.Matches(isOn ? @"^CoreUserID: \d+$" : "^$", label.Text);
    }
}
