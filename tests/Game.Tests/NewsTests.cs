/*
 * Compares the news cards behind the NewsEvents button with the models they show. One test lets
 * time pass with the cards open and then closed, and expects the manager's active news both times.
 * The other writes chosen values into a model before opening the cards and reads back their texts.
 */
namespace Orvel.Game.Tests;

public class NewsTests
{
    [Fact]
    public void TheCardsFollowTheLiveNewsWhileOpenAndWhenOpenedAgain()
    {
        using var game = PlayedGame.InRegion();
        var button = game.Hud.widgets.NewsEvents;
        game.Tap(button);
        var first = AssertCardsShowTheLiveNews();

        game.Jump(TimeSpan.FromMinutes(11));
        game.Run(1.1);
        // Eleven minutes must replace all the news, so no model from the first set may remain.
        Assert.Empty(AssertCardsShowTheLiveNews().Intersect(first));

        game.Tap(button);
        game.Run(0.5);
        Assert.Empty(game.Shown<NewsEvent>());
        game.Jump(TimeSpan.FromMinutes(11));
        game.Run(1.1);
        game.Tap(button);
        AssertCardsShowTheLiveNews();

        HashSet<NewsEventModel> AssertCardsShowTheLiveNews()
        {
            var shown = game.Shown<NewsEvent>().Select(card => card.newsEventModel).ToHashSet();
            // A set drops duplicates, so two cards for the same news would count as one and fail
            // here.
            Assert.Equal(2, shown.Count);
            Assert.Equal(game.Hub.NewsEventModelManager.GetActiveNewsEvents().ToHashSet(), shown);
            return shown;
        }
    }

    [Theory]
    [InlineData(1.5f, NewsEventType.POSITIVE, "High Demand", "50%")]
    [InlineData(2.5f, NewsEventType.POSITIVE, "High Demand", "+150%")]
    [InlineData(0.7f, NewsEventType.NEGATIVE, "Low Demand", "-30%")]
    public void ACardTellsWhichWayThePriceMovedHowFarAndForHowLong(
        float factor, NewsEventType type, string header, string change)
    {
        using var game = PlayedGame.InRegion();
        var news = game.Hub.NewsEventModelManager.GetActiveNewsEvents()[0];
        (news.newsEventFactor, news.newsEventType) = (factor, type);
        // 90,000 milliseconds are 90 seconds, which the card shows as 01:30.
        news.validToTimestamp = game.Hub.TimeManager.getCurrentTimeInMillis() + 90_000;

        game.Tap(game.Hud.widgets.NewsEvents);

        // Relies on the first card showing the first active news, the one changed above.
        var card = game.Shown<NewsEvent>()[0];
        Assert.Equal((header, "01:30"), (card.header.Shown, card.timer.Shown));
        Assert.Equal(change, card.newsFactor.Shown);
        Assert.Equal(type == NewsEventType.POSITIVE, card.positiveBackground.ActiveSelf);
    }
}
