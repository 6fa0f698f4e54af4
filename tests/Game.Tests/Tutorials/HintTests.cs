/*
 * Checks the banner that suggests a plot, a city or a train once the player can pay for it. Each
 * test starts from a save whose money and HintsDone decide which hints are still open, then waits
 * with NextHint for the banner to show, or runs a few seconds to prove that it stays away. What
 * the banner points at is read from lookAtGO or from its text.
 */
namespace Orvel.Game.Tests;

public sealed class HintTests
{
    [Fact]
    public void EachAffordablePurchaseIsHintedAtOncePerVisit()
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 50_000, HintsDone = [] });
        var banner = game.The<AchievementNotification>();
        game.Run(4.5);
        Assert.False(banner.IsVisible());

        Assert.Same(game.Plot("Phoenix", 2).SceneObject, NextHint(game).lookAtGO);
        game.WaitUntil(() => !banner.IsVisible(), banner.notificationDuration + 1);

        // The city hint must name the cheapest of the cities that can be bought.
        var cheapest = RegionObjects.Cities.cities.Where(city => city.IsPurchasable()).MinBy(city => city.unlockPrice)!;
        Assert.Same(cheapest.SceneObject, NextHint(game).lookAtGO);
        Assert.EndsWith("Tap to show.", banner.label.Shown);
        game.Tap(banner.notificationPanel);
        game.Run(0.6);
        Assert.True(game.CanTap(cheapest.storage));

        game.WaitUntil(() => banner.label.Text.Contains("train", StringComparison.Ordinal));
        game.Tap(banner.notificationPanel);
        Assert.True(game.Hud.panels.trainShop.isOpen);

        // The three hints have had their turn, so this visit brings no more. After a restart they
        // may come again, as none of the purchases was made.
        game.Run(3);
        Assert.False(banner.IsVisible());
        game.RestartInRegion();
        NextHint(game);
    }

    [Fact]
    public void ABannerThatIsSlidingAwayStillShowsWhatItNamesWhenTapped()
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 3000, HintsDone = ["NewPlot"] });
        var banner = NextHint(game);
        Assert.Contains("train", banner.label.Text);
        // The timer is all but empty here, and three more frames take the banner into its slide
        // while it is still visible.
        game.WaitUntil(() => banner.timerFill.FillAmount < 0.01f, banner.notificationDuration + 1);
        game.Step(3);

        Assert.True(banner.IsVisible());
        game.Tap(Ui.ScreenPointOf(banner.notificationPanel));
        game.Run(0.5);

        Assert.True(game.TrainShop.isOpen);
    }

    [Fact]
    public void ABoughtPlotEndsItsHintForGood()
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 400, HintsDone = [] });
        // Buying the plot before its hint was ever shown marks the hint as done in the save file.
        game.Plot("Gila Bend", 2).Unlock();

        game.Run(8);

        Assert.False(game.The<AchievementNotification>().IsVisible());
        Assert.Equal(
            """{"achievementsCompleted":["NewPlot"]}""", File.ReadAllText(SaveFile.PathOf("/achievement")).TrimEnd());
    }

    [Fact]
    public void APurchaseTakesBackItsHintAndThoseThatCanNoLongerBeAfforded()
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { Money = 10_000, HintsDone = ["NewPlot"] });
        var banner = NextHint(game);
        Assert.Contains("city", banner.label.Text);

        game.BuyCity("Yuma");
        Assert.False(banner.IsVisible());
        game.Run(2);
        Assert.False(banner.IsVisible());

        // The city used up the money that the train hint needs too; this brings it back within
        // reach.
        game.Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseCount(10_000);
        Assert.Contains("train", NextHint(game).label.Text);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1_000_000, 3)]
    public void NoTrainIsSuggestedWithoutMoneyOrRoom(int money, int trains)
    {
        // One case lacks money, the other room for a fourth train. The other two hints are marked
        // done, so a banner could only be about a train.
        var saved = new SavedGame { Money = money, Trains = trains, HintsDone = ["NewPlot", "NewCity"] };
        using var game = PlayedGame.InRegion(1, saved);

        game.Run(8);

        Assert.False(game.The<AchievementNotification>().IsVisible());
    }

    [Fact]
    public void AHintWaitsForTheTutorialToEnd()
    {
        // 500 is enough for the plot hint, so the unfinished tutorial is what holds it back.
        var saved = new SavedGame { Money = 500, HintsDone = [], TutorialsDone = TutorialVerbs.AllBut("FirstGoals") };
        using var game = PlayedGame.InRegion(1, saved);

        game.Run(8);
        Assert.False(game.The<AchievementNotification>().IsVisible());
        game.FollowGuide();

        Assert.Contains("plot", NextHint(game).label.Text);
    }

    private static AchievementNotification NextHint(PlayedGame game)
    {
        var banner = game.The<AchievementNotification>();
        game.WaitUntil(banner.IsVisible);
        return banner;
    }
}
