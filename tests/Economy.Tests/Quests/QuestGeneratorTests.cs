/*
 * Checks on the packaged game data which quests are drawn, what a generated quest looks like and
 * when the next one appears. Quest generation is random, so the tests assert sets, ranges and
 * upper bounds, not exact outcomes. Cities are laid out on a straight line, which makes travel
 * times easy to work out.
 */
using static Orvel.Economy.Tests.Freight;

namespace Orvel.Economy.Tests;

public sealed class QuestGeneratorTests : IDisposable
{
    /// <summary>
    /// Five minutes bound both the spare time a quest grants beyond its travel and the pause before
    /// the next quest.
    /// </summary>
    private const long LongestDelay = 300_000;

    private readonly TestHub game = TestHub.OnPackagedData();

    private List<QuestModel> TimedQuests => game.Hub.QuestModelManager.GetAllQuests(QuestType.CLOSED);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, new int[0])]
    [InlineData(5, new[] { 2, 3 })]
    [InlineData(6, new[] { 4, 5 })]
    public void OnlyTheMostDemandingTemplatesThatFitAreDrawn(int cities, int[] expected)
    {
        var templates = game.Hub.QuestTemplateManager;

        // If two templates are equally likely, 30 draws miss one of them about twice in a billion
        // runs.
        var drawn = Enumerable.Range(0, 30)
            .Select(_ => templates.GetQuestTemplateByUnlockedCities(QuestType.CLOSED, cities));

        // With too few cities the draw gives null, which OfType drops, so the expected list is
        // empty.
        Assert.Equal(expected, drawn.OfType<QuestTemplate>().Select(template => template.Id).Distinct().Order());
        Assert.Equal(-1, templates.GetPrizeByTemplateId(999));
    }

    [Fact]
    public void AQuestUsesEachCityOnceAndAllowsTheSlowestTrainItsTime()
    {
        OpenLineOf(10, distance: 1000);
        game.Hub.TrainModelManager.CreateTrain(0, 2 * UnitPerSecond, 1, 1, 0);
        game.Hub.TrainModelManager.CreateTrain(0, UnitPerSecond, 1, 1, 0);

        game.Hub.QuestGenerator.TriggerQuest();

        var quest = Assert.Single(TimedQuests);
        Assert.Equal(quest.NumResourcesToDeliver, quest.Packages.Length);
        Assert.Distinct(quest.Packages.Select(package => package.SpawnPointId).Concat(quest.GetDropPointIds()));
        // DropPointIds keeps the RandomCity marker, while GetDropPointIds names the cities the
        // packages really go to.
        Assert.All(quest.DropPointIds, cityId => Assert.Equal(QuestTemplate.RandomCity, cityId));
        // At UnitPerSecond a stretch of 1000 takes 1,000,000 ms, and neighbours differ by 1 in
        // their ids: a package from 2 to 5 needs 3,000,000 ms. The faster train must not shorten
        // this.
        var travel = quest.Packages.Sum(package => Math.Abs(package.SpawnPointId - package.DropPointId) * 1_000_000L);
        Assert.InRange(quest.EndTimeInMillis - game.Now - travel, 0, LongestDelay - 1);
    }

    [Fact]
    public void TheTriggerStartsAQuestAtOnceAndTheNextOnlyAWhileAfterItsEnd()
    {
        OpenLineOf(4, distance: 100);
        Scene.Root.Child("Quests").Add(new QuestTrigger());
        game.Engine.Step();
        var first = Assert.Single(TimedQuests);

        game.Advance(first.EndTimeInMillis - game.Now - 3000);
        // The clock stands 3 seconds before the end, so 2 seconds on the quest still runs; the 2.5
        // after that carry it past.
        game.Engine.Run(2);
        Assert.False(Assert.Single(TimedQuests).IsEndEventInvoked);

        game.Engine.Run(2.5);
        Assert.True(Assert.Single(TimedQuests).IsEndEventInvoked);

        // Waiting out the longest pause makes the next quest due whatever was drawn. The ended
        // quest is still listed, hence two.
        game.Advance(LongestDelay);
        game.Engine.Run(1.5);
        Assert.Equal(2, TimedQuests.Count);
    }

    [Fact]
    public void EachRegionGetsItsObjectiveOnce()
    {
        List<string> objectives = [];
        // Region 2 is visited twice; a second objective on the return would break Assert.Single.
        foreach (var regionId in new[] { 2, 1, 2 })
        {
            game.Hub.CurrentRegionManager.SetCurrentRegionId(regionId);
            objectives.Add(Assert.Single(game.Hub.QuestModelManager.GetAllQuests()).Name);
        }

        Assert.Equal(["Lighthouse", "Grand Station", "Lighthouse"], objectives);
    }

    /// <summary>
    /// A line of n cities has n - 1 routes: 4 cities give 0-1, 1-2 and 2-3.
    /// </summary>
    private void OpenLineOf(int cities, int distance) => game.Hub.RouteManager.InitializeRoutes(
        [.. Enumerable.Range(1, cities - 1).Select(cityId => Open(cityId - 1, cityId, distance))]);
}
