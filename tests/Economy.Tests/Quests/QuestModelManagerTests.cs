/*
 * Follows quests from creation through delivery to completion, failure, reward and storage. The
 * constructor turns the manager's events into short texts in a shared list, and most tests compare
 * that list, so a missing, extra or repeated event shows up. Timed quests are made by
 * NewTimedQuest and last one Window; Deliver hands a finished order straight to the manager
 * without a train journey.
 */
using static Orvel.Economy.Tests.Freight;

namespace Orvel.Economy.Tests;

public sealed class QuestModelManagerTests : IDisposable
{
    private const long Window = 60_000;

    private readonly TestHub game = TestHub.OnPackagedData();
    private readonly List<string> heard = [];

    public QuestModelManagerTests()
    {
        game.Hub.RouteManager.InitializeRoutes(RoutesOf(RegionMap.Load(1)));
        Quests.QuestUpdatedEvent.AddListener((_, quantity) => heard.Add($"updated {quantity}"));
        Quests.QuestCompletedEvent.AddListener((_, quantity) => heard.Add($"completed {quantity}"));
        // The number means something else here: a quest's id, where the two texts above give a
        // quantity.
        Quests.QuestFailedEvent.AddListener((quest, _) => heard.Add($"failed {quest.Id}"));
    }

    private QuestModelManager Quests => game.Hub.QuestModelManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFileHoldsExactlyTheQuestsAndIsReadBack()
    {
        // Quest 1 is already there before the test adds its own. Without it the file holds just
        // the timed quest, which still gets id 2, as lastId goes on counting.
        Quests.RemoveQuestModel(1);
        Quests.setPackagePlanned(NewTimedQuest(packages: 1).Packages[0]);

        var expected = $$"""
            {"lastId":2,"questModels":[{"Id":2,"QuestTemplateId":9,"QuestTypeString":"CLOSED","DropPointIds":[-1],
            "StartTimeInMillis":{{game.Now}},"EndTimeInMillis":{{game.Now + Window}},"NumResourcesToDeliver":1,
            "ResourceId":11,"Packages":[{"Id":"2:1","SpawnPointId":0,"DropPointId":1,"DeliveredTimeInMillis":-1,
            "ResourceId":11,"Quantity":1,"IsPlanned":true}],"IsEndEventInvoked":false,"Name":"Mail",
            "Description":"Hurry"}]}
            """.ReplaceLineEndings("") + "\n";
        Assert.Equal(expected, game.ReadFile("questModels_1.json"));

        // Loading and saving again must give the same text, so a field that is written but not
        // read back would show here.
        Quests.Load();
        Quests.Save();
        Assert.Equal(expected, game.ReadFile("questModels_1.json"));
    }

    [Fact]
    public void ATimedQuestCompletedInTimeNeverFails()
    {
        var quest = NewTimedQuest(packages: 2);
        // The manager gets a copy made through JSON, so it has to find the package by its id and
        // not by reference.
        Quests.setPackagePlanned(JsonFormat.Parse<QuestModelPackage>(JsonFormat.ToText(quest.Packages[0]), "a copy"));

        // The bid carries the package's id but is no quest order, so it must not count. The two
        // deliveries after it give one update and one completion.
        Deliver(quest.Packages[0], OrderType.BID);
        Deliver(quest.Packages[0], OrderType.QUEST);
        Deliver(quest.Packages[1], OrderType.QUEST);
        game.Advance(2 * Window);
        Quests.TriggerQuestFailed();

        Assert.Equal(["updated 1", "completed 1"], heard);
        // Both packages go to city 1, which is listed once.
        Assert.Equal([1], quest.GetDropPointIds());
    }

    [Fact]
    public void ATimedQuestTakesNothingAtItsEndAndFailsOnceAfterIt()
    {
        var quest = NewTimedQuest(packages: 1);
        // Exactly at its end the quest is no longer active and accepts nothing, yet it has not
        // failed; that takes one more millisecond.
        game.Advance(Window);

        Deliver(quest.Packages[0], OrderType.QUEST);
        Quests.TriggerQuestFailed();
        Assert.Empty(heard);
        Assert.Empty(Quests.GetActiveQuests(QuestType.CLOSED));

        game.Advance(1);
        Quests.TriggerQuestFailed();
        // The failure must be remembered in the file, or the next check would announce it again
        // after loading.
        Quests.Load();
        Quests.TriggerQuestFailed();
        Quests.RemoveQuestModel(quest.Id);
        // A delivery for a quest that has been removed is ignored and raises no event.
        Deliver(quest.Packages[0], OrderType.QUEST);
        Assert.Equal(["failed 2"], heard);
    }

    [Theory]
    [InlineData(UnitPerSecond, "completed 1")]
    [InlineData(UnitPerSecond / 4, "failed 2")]
    public void ATrainsDeliveryCountsFromItsSaleThoughTheTrainIsLookedAtOnlyAfterTheEnd(int speed, string expected)
    {
        // A distance of 30 takes 30 seconds at UnitPerSecond, within the 60 of the quest, and 120
        // seconds at a quarter of that speed, which is too late.
        game.Hub.RouteManager.InitializeRoutes([Open(0, 1, distance: 30)]);
        var quest = NewTimedQuest(packages: 1);
        var trains = game.Hub.TrainModelManager;
        var train = trains.CreateTrain(0, speed, typeId: 1, numWagons: 1, protectionValue: 0);
        var package = quest.Packages[0];
        var price = new ResourcePrice(package.ResourceId, 1);
        trains.PlaceOrder(new Order(0, 1, price, 1, null, OrderType.QUEST, package.Id), train);
        trains.StartTrain(train, scheduleNotification: false, isClone: false);

        game.Advance(3 * Window);
        // Three minutes have passed and the train has not been looked at yet. The fast train's
        // sale must still count, so this check may not announce a failure for it.
        Quests.TriggerQuestFailed();
        train.GetTrainInfo(game.Now);
        Quests.TriggerQuestFailed();

        Assert.Equal([expected], heard);
    }

    [Fact]
    public void TheObjectiveGrowsByPackagesAndOpensItsExtraRoutesOnceComplete()
    {
        var objective = Assert.Single(Quests.GetActiveQuests(QuestType.REGION));
        var extraRoutes = game.Hub.RouteManager.GetRoutes().FindAll(route => route.extraRoute);
        QuestModelPackage Plan(int quantity) =>
            Quests.CreateQuestModelPackage(objective, new QuestModelPackage(0, 1, objective.ResourceId, quantity));

        Deliver(Plan(objective.NumResourcesToDeliver - 1), OrderType.REGION_QUEST);
        var last = Plan(1);
        // The last package is planned but not delivered, so the objective is one short and
        // claiming must leave the extra routes locked.
        Quests.ClaimQuestRewards(objective);
        Assert.All(extraRoutes, route => Assert.True(route.locked));

        Deliver(last, OrderType.REGION_QUEST);
        Quests.ClaimQuestRewards(objective);
        Assert.All(extraRoutes, route => Assert.False(route.locked));
        Assert.Equal(["1:0", "1:1"], objective.Packages.Select(package => package.Id));
    }

    private QuestModel NewTimedQuest(int packages)
    {
        QuestModelPackage[] letters =
            [.. Enumerable.Range(0, packages).Select(_ => new QuestModelPackage(0, 1, 11, 1))];
        Quests.CreateQuest(
            9, QuestType.CLOSED, 11, packages, game.Now, game.Now + Window, letters, "Mail", "Hurry", [-1]);
        // A new quest is appended, so the last entry is the one just created.
        return Quests.GetAllQuests()[^1];
    }

    /// <summary>
    /// The order carries the package's id and quantity, by which the manager credits it; the bare
    /// train only fills the parameter.
    /// </summary>
    private void Deliver(QuestModelPackage package, OrderType type) => Quests.OnOrderDelivered(
        new Order(0, 1, new ResourcePrice(package.ResourceId, 1), package.Quantity, null, type, package.Id),
        new TrainModel());
}
