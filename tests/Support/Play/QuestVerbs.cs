using Orvel.Economy;
using Orvel.Game;

namespace Orvel.Support;

/// <summary>What a player does about quests and goals, and short cuts to the states worth looking at.</summary>
public static class QuestVerbs
{
    /// <summary>Region 1's "Rodeo Day".</summary>
    public const int RodeoTemplate = 4;

    private const int Passenger = 12;

    extension(PlayedGame game)
    {
        /// <summary>The special deliveries on the HUD, from the top.</summary>
        public List<QuestWidget> QuestWidgets => game.Shown<QuestWidget>();

        /// <summary>The packages waiting over cities, in view or beyond the edge.</summary>
        public List<QuestIcon> QuestPackages =>
            RegionObjects.FloatingIcons.GetAllInChildren<QuestIcon>(includeInactive: true);

        public QuestModel ObjectiveQuest => RegionObjects.Goal.FindObjective()!;

        /// <summary>Starts a special delivery of one passenger from each of some cities to Prescott.</summary>
        public QuestModel StartQuest(TimeSpan time, string[] from, int templateId = RodeoTemplate)
        {
            var quests = game.Hub.QuestModelManager;
            var now = game.Hub.TimeManager.getCurrentTimeInMillis();
            var goal = game.City("Prescott").id;
            quests.CreateQuest(
                templateId, QuestType.CLOSED, Passenger, from.Length, now, now + (long)time.TotalMilliseconds,
                [.. from.Select(city => new QuestModelPackage(game.City(city).id, goal, Passenger, 1))],
                "Rodeo Day", "", [goal]);
            return quests.GetAllQuests()[^1];
        }

        /// <summary>Has a package arrive without a train.</summary>
        public void HandOver(QuestModelPackage package)
        {
            var price = new ResourcePrice(package.ResourceId, 0);
            var order = new Order(0, 0, price, package.Quantity, null, OrderType.QUEST, package.Id);
            game.Hub.QuestModelManager.OnOrderDelivered(order, trainModel: null);
        }

        /// <summary>Has goods arrive for the objective without a train.</summary>
        public void SupplyObjective(int quantity)
        {
            var quest = game.ObjectiveQuest;
            var package = new QuestModelPackage(0, 0, quest.ResourceId, quantity);
            game.HandOver(game.Hub.QuestModelManager.CreateQuestModelPackage(quest, package));
        }

        /// <summary>Takes the quest bid on offer and sends the train.</summary>
        public void AcceptQuestBid()
        {
            game.Run(1.5);
            game.Tap(game.Bids.OfType<QuestBid>().Single().bidButton);
            game.Tap(game.TrainsPanel.confirmButton);
            game.Run(1);
        }

        public void WaitForDelivery(QuestModel quest)
        {
            var before = quest.GetNumPackagesDelivered();
            game.WaitUntil(
                () =>
                {
                    game.Jump(TimeSpan.FromSeconds(5));
                    return quest.GetNumPackagesDelivered() > before;
                },
                seconds: 1800,
                "a quest's delivery");
        }
    }
}
