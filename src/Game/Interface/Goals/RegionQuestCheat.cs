/*
 * Delivers up to a fixed amount to each unfinished quest that matches the region's goal. It builds
 * a package and an order at price 0 and passes them to the quest manager as a delivery without a
 * train.
 */
namespace Orvel.Game;

/// <summary>A button that delivers goods to the objective; it exists only while cheats are configured.</summary>
public sealed class RegionQuestCheat : Component
{
    public int amount = 20;
    public required RegionQuestObjective regionQuestObjective;

    public void OnTap(Finger finger, bool isInside)
    {
        if (!isInside)
        {
            return;
        }

        var goal = regionQuestObjective.regionGoals.regionGoal;
        var quests = Hub.Managers.QuestModelManager.GetActiveQuests(QuestType.REGION);
        foreach (var quest in quests.Where(quest => goal.IsObjective(quest) && !quest.IsCompleted()))
        {
            // Never exceeds what is missing: with 42 of 50 delivered, a tap brings 8 instead of
            // 20.
            Deliver(quest, Math.Min(amount, quest.NumResourcesToDeliver - quest.GetNumResourcesDelivered()));
        }
    }

    protected override void OnStarted() => SceneObject.SetActive(Hub.Config.cheats);

    private static void Deliver(QuestModel quest, int quantity)
    {
        var quests = Hub.Managers.QuestModelManager;
        // Created before the order, which refers to it by its id.
        var package = quests.CreateQuestModelPackage(quest, new QuestModelPackage(0, 0, quest.ResourceId, quantity));
        var price = new ResourcePrice(quest.ResourceId, 0);
        var order = new Order(0, 0, price, quantity, newsEvent: null, OrderType.REGION_QUEST, package.Id);
        quests.OnOrderDelivered(order, trainModel: null);
    }
}
