/*
 * Checks that money is credited in the model at once, while the counter on the screen follows as
 * its coins land, and that hiding and showing the counter do not get in each other's way.
 */
namespace Orvel.Game.Tests;

public class MoneyCounterTests
{
    private const string Landing = "money_collect_reach_top_right_ui";

    [Theory]
    [InlineData(150, 1, "150")]
    [InlineData(4_999, 24, "5K")]
    [InlineData(20_000, 25, "20K")]
    public void AnAwardIsCreditedAtOnceAndShownWhenItsLastCoinLands(int amount, int coins, string text)
    {
        using var game = PlayedGame.InRegion();
        var counter = game.The<OrvelCoinsController>();
        // Made before the tap, so that no landing goes uncounted.
        var audio = new AudioRecorder();

        game.Tap(game.City("Phoenix").SetMoneyPickup(amount));
        Assert.Equal(amount, game.Money);
        game.WaitUntil(() => counter.label.Shown != "0");

        Assert.Equal(text, counter.label.Shown);
        Assert.Equal(coins, audio.Posted.Count(name => name == Landing));
        var bar = game.The<PlayerLevelBar>();
        Assert.Equal($"{text} / 50K", bar.progressText.Shown);
        // The bar fills towards level 2 at 50,000: an award of 150 gives 0.003.
        Assert.Equal(amount / 50_000f, bar.fillImage.FillAmount);
    }

    [Fact]
    public void APurchaseShowsAtOnceAndCoinsStillFlyingAreNotLostByQuitting()
    {
        using var game = PlayedGame.InRegion();
        game.Tap(game.City("Phoenix").SetMoneyPickup(9_000));

        // The counter drops the flying coins' delay and shows 9,000 - 2,000 = 7K straight away.
        game.Hub.OrvelCoinsManager.GetOrvelCoins().DecreaseCount(2_000);
        Assert.Equal("7K", game.The<OrvelCoinsController>().label.Shown);

        // Only the award was saved.
        game.RestartInRegion();
        Assert.Equal("9K", game.The<OrvelCoinsController>().label.Shown);
    }

    [Fact]
    public void AWidgetShownWhileItFadesOutStays()
    {
        using var game = PlayedGame.InRegion();
        var counter = game.The<OrvelCoinsController>();

        counter.Hide();
        // Long enough to be in the middle of the fade. Show must call that off, or the fade would
        // go on to switch the widget off.
        game.Run(0.1);
        counter.Show();
        game.Run(0.5);

        Assert.True(counter.SceneObject.ActiveSelf);
        Assert.Equal(1f, counter.SceneObject.Require<CanvasGroup>().Alpha);
    }
}
