/*
 * Follows news from its trigger to its removal: when it starts, how long it lives and which values
 * it may take. The tests feed city resources to the manager, move the game clock and read the
 * active news back, with listeners to catch events as they are raised. News runs out by comparing
 * its end timestamp with the game clock, so the clock has to move before anything can expire.
 */
using static Orvel.Economy.Tests.SmallWorld;

namespace Orvel.Economy.Tests;

public sealed class NewsTests : SmallWorldTest
{
    private NewsEventModelManager News => Hub.NewsEventModelManager;

    [Fact]
    public void NewsNeedsTwoCitiesAndIsThenKeptComing()
    {
        News.AddCityResources(new(Grove, [Lemon]));
        Scene.Root.Child("News").Add(new NewsEventTrigger());
        // With one city known the trigger runs without result; the second city below is what lets
        // news start.
        Game.Engine.Run(2);
        Assert.Empty(News.GetActiveNewsEvents());

        News.AddCityResources(new(Cornfield, [Corn]));
        Game.Engine.Run(1.1);
        // Reading after a restart shows that the news was stored and not just held in memory.
        Game.Restart();

        Assert.Equal([Lemon, Corn], News.GetActiveNewsEvents().Select(news => news.resourceId).Order());
    }

    [Fact]
    public void NewsLivesThroughItsLastInstantAndIsRemovedOnce()
    {
        // The end lies exactly at the current time, which still counts as valid. One millisecond
        // later it has expired.
        var live = $$"""{"resourceId":1,"newsEventFactor":3.0,"validToTimestamp":{{Game.Now}},"newsEventType":1}""";
        Game.WriteFile("newsEvents_1.json", $$"""{"NewsEventModels":[{{live}},{{live}}]}""");
        News.Load();
        var removals = 0;
        News.newsEventRemovedEvent.AddListener(_ =>
        {
            removals++;
            // The listener reads the active news in the middle of a removal. That nested call must
            // not remove or report an item again, so two identical entries give exactly two
            // events.
            News.GetActiveNewsEvents();
        });
        Assert.Empty(News.RemoveOldNewsEvents());

        Game.Advance(1);
        News.RemoveOldNewsEvents();

        Assert.Equal(2, removals);
        AssertFile("newsEvents_1.json", """{"NewsEventModels":[]}""");
    }

    [Fact]
    public void FreshNewsIsVariedAndKeepsWithinItsRanges()
    {
        News.SetCityResources([new(Grove, [Lemon]), new(Cornfield, [Corn]), new(Ranch, [Beef])]);
        var types = new HashSet<NewsEventType>();
        News.newsEventTriggeredEvent.AddListener(news =>
        {
            var resource = Hub.ResourceManager.GetRequiredResource(news.resourceId);
            var (least, most, shortest) = news.newsEventType == NewsEventType.POSITIVE
                ? (resource.newsEventPositiveFactorMin, resource.newsEventPositiveFactorMax, 120_000)
                : (resource.newsEventNegativeFactorMin, resource.newsEventNegativeFactorMax, 300_000);
            Assert.InRange(news.newsEventFactor, least, most);
            Assert.Equal(MathF.Round(news.newsEventFactor, 1), news.newsEventFactor);
            // Durations run from the shortest to one second less than twice that: 120,000 to
            // 239,000 ms for positive news and 300,000 to 599,000 ms for negative.
            Assert.InRange(news.validToTimestamp - Game.Now, shortest, 2 * shortest - 1000);
            types.Add(news.newsEventType);
        });
        News.TriggerNewsEvents();

        for (var round = 0; round < 40; round++)
        {
            var before = News.GetActiveNewsEvents().ToList();
            // Moves one millisecond past the earliest end, so at least one item expires in every
            // round.
            Game.Advance(before.Min(news => news.validToTimestamp) + 1 - Game.Now);
            News.TriggerNewsEvents();

            var after = News.GetActiveNewsEvents();
            // Two resources have news before and two after, yet together they make three, so the
            // replacement went to the resource that had none.
            Assert.Equal(3, before.Concat(after).DistinctBy(news => news.resourceId).Count());
            Assert.Equal(2, after.DistinctBy(news => news.resourceId).Count());
            Assert.Contains(after, news => news.newsEventType == NewsEventType.POSITIVE);
        }

        Assert.Equal(2, types.Count);
    }
}
