/*
 * Owns the current region's quests and takes each from creation through deliveries to completion
 * or failure, raising events on the way. CreateQuest stores a quest, OnOrderDelivered matches a
 * delivered order to a package by its id, TriggerQuestFailed ends quests that ran out of time, and
 * ClaimQuestRewards passes a completed quest to the registered handlers. Load replaces the whole
 * list when the region changes, so a quest object kept from before is no longer the stored one.
 */
namespace Orvel.Economy;

/// <summary>The current region's quests: creates, advances, fails and saves them.</summary>
public sealed partial class QuestModelManager
{
    private readonly List<IQuestRewardHandler> rewardHandlers = [];
    private readonly TimeManager timeManager;
    private readonly CurrentRegionManager currentRegionManager;
    private readonly TrainModelManager trainModelManager;
    private List<QuestModel> questModels = [];
    private int lastQuestModelId;

    public QuestModelManager(
        TimeManager timeManager, CurrentRegionManager currentRegionManager, TrainModelManager trainModelManager)
    {
        this.timeManager = timeManager;
        this.currentRegionManager = currentRegionManager;
        this.trainModelManager = trainModelManager;
        // Load reads the file of the region that is current at that moment, so it has to run again
        // after each change.
        currentRegionManager.CurrentRegionChangedEvent.AddListener(Load);
        Load();
    }

    public QuestModelEvent QuestCreatedEvent { get; } = new();

    public QuestModelEvent QuestCompletedEvent { get; } = new();

    public QuestModelEvent QuestFailedEvent { get; } = new();

    public QuestModelEvent QuestUpdatedEvent { get; } = new();

    public QuestModelPackageEvent QuestModelPackageCreatedEvent { get; } = new();

    public static string GetPackageId(int modelId, int packageIndex) => QuestModel.GetPackageId(modelId, packageIndex);

    /// <summary>
    /// Counts up before returning, so after 4 comes 5. The new count reaches the file only with the
    /// next Save.
    /// </summary>
    public int GetNextId() => ++lastQuestModelId;

    /// <summary>
    /// Handlers run in the order in which they were registered, and one added twice runs twice.
    /// </summary>
    public void RegisterQuestRewardHandler(IQuestRewardHandler rewardHandler) => rewardHandlers.Add(rewardHandler);

    public QuestModel? GetQuestModel(int modelId) => questModels.Find(quest => quest.Id == modelId);

    /// <summary>
    /// The list is a copy that callers may change, but the quests in it are the stored ones.
    /// </summary>
    public List<QuestModel> GetAllQuests() => [.. questModels];

    public List<QuestModel> GetAllQuests(QuestType questType) =>
        questModels.FindAll(quest => quest.GetQuestType() == questType);

    public List<QuestModel> GetActiveQuests() => questModels.FindAll(IsActive);

    public List<QuestModel> GetActiveQuests(QuestType questType) => GetAllQuests(questType).FindAll(IsActive);

    public void CreateQuest(
        int questTemplateId,
        QuestType questType,
        int resourceId,
        int numResourcesToDeliver,
        long startTimeInMillis,
        long endTimeInMillis,
        QuestModelPackage[] packages,
        string name,
        string description,
        int[] dropPointIds)
    {
        var quest = new QuestModel(
            GetNextId(), questTemplateId, startTimeInMillis, endTimeInMillis, packages, isEndEventInvoked: false,
            numResourcesToDeliver, questType.ToString(), resourceId, name, description, dropPointIds);
        // Listeners hear of these packages before the quest is in the list, so GetQuestModel does
        // not find it for them yet. QuestCreatedEvent comes after the quest is stored and saved.
        foreach (var (index, package) in packages.Index())
        {
            package.Id = GetPackageId(quest.Id, index + 1);
            QuestModelPackageCreatedEvent.Invoke(package);
        }

        questModels.Add(quest);
        Save();
        QuestCreatedEvent.Invoke(quest, 0);
    }

    public QuestModelPackage CreateQuestModelPackage(QuestModel quest, QuestModelPackage package)
    {
        // Looks the quest up by id, so the package joins the stored quest even when the caller
        // holds another object for it. If the quest is gone, the package comes back without a new
        // id and no event is raised.
        if (GetQuestModel(quest.Id) is { } stored)
        {
            stored.AddPackage(package);
            QuestModelPackageCreatedEvent.Invoke(package);
        }

        Save();
        return package;
    }

    public void setPackagePlanned(QuestModelPackage package)
    {
        // Contains compares references here, since the package class defines no equality of its
        // own: a package object from before a reload is ignored.
        if (GetQuestModel(package.GetModelId()) is { } quest && quest.Packages.Contains(package))
        {
            package.IsPlanned = true;
            QuestUpdatedEvent.Invoke(quest, 0);
            Save();
        }
    }

    /// <summary>
    /// Takes the quest's id from the part of ExternalId before the colon, so "12:3" belongs to
    /// quest 12. Other kinds of order, removed quests, late sales and unknown packages leave the
    /// quests unchanged.
    /// </summary>
    public void OnOrderDelivered(Order order, TrainModel? trainModel)
    {
        if (order.GetOrderType() is not (OrderType.QUEST or OrderType.REGION_QUEST))
        {
            return;
        }

        if (GetQuestModel(QuestModelPackage.GetModelId(order.ExternalId)) is not { } quest)
        {
            Logger.Log("Delivered package for failed quest");
            return;
        }

        // A delivery counts from when the train sold it, which may be long before the game first computes it.
        var deliveredAt = order.SellTime != Order.Unscheduled ? order.SellTime : timeManager.getCurrentTimeInMillis();
        if (!quest.SetPackageDelivered(order.ExternalId, deliveredAt))
        {
            return;
        }

        // The delivery is already recorded and counts here, so the one that reaches the goal
        // raises the completed event in place of an update.
        if (quest.IsCompleted())
        {
            QuestCompletedEvent.Invoke(quest, order.Quantity);
            quest.IsEndEventInvoked = true;
        }
        else
        {
            QuestUpdatedEvent.Invoke(quest, order.Quantity);
        }

        // Comes after the flag is set, so that the file holds it together with the delivery time.
        Save();
    }

    public void ClaimQuestRewards(QuestModel questModel)
    {
        // A route's reward also opens its city's plots and counts them towards the region's progress.
        using var saves = SaveUnit.Begin();
        if (questModel.IsCompleted())
        {
            // Each handler is given the claimed quest whatever its type or template, so it has to
            // tell for itself whether it has a reward for it.
            rewardHandlers.ForEach(handler => handler.OnQuestRewardClaimed(questModel));
        }
    }

    public void TriggerQuestFailed()
    {
        var now = timeManager.getCurrentTimeInMillis();

        // Over a copy, because a listener may remove the quest it is told about.
        foreach (var quest in GetAllQuests())
        {
            // The flag limits the failure event to once per quest. Testing it first also spares
            // ended quests the search through the orders of all trains.
            if (!quest.IsEndEventInvoked && HasFailed(quest, now))
            {
                QuestFailedEvent.Invoke(quest, 0);
                quest.IsEndEventInvoked = true;
                Save();
            }
        }
    }

    /// <summary>
    /// Whether a quest's time ran out before it was complete. One whose train sold a package in time has not failed,
    /// though the game has not yet computed that train since the sale.
    /// </summary>
    public bool HasFailed(QuestModel quest, long nowInMillis) =>
        quest.HasTimeWindow() && quest.EndTimeInMillis < nowInMillis && !quest.IsCompleted()
        && !trainModelManager.GetTrains().Any(train => train.getOrders().Any(order => IsSoldInTime(order, quest)));

    public void RemoveQuestModel(int questModelId)
    {
        questModels.RemoveAll(quest => quest.Id == questModelId);
        Save();
    }

    /// <summary>Creates a quest with a template's goods and texts.</summary>
    internal void CreateQuest(QuestTemplate template, long startTime, long endTime, QuestModelPackage[] packages) =>
        CreateQuest(
            template.Id, QuestModel.GetQuestType(template.QuestType), template.ResourceId, template.NumResources,
            startTime, endTime, packages, template.Name, template.Description, template.DropPointIds);

    /// <summary>
    /// With a window of 1,000 to 5,000, a package sold at 4,900 keeps the quest from failing at
    /// 6,000; OnOrderDelivered later tests the same sale time and accepts it. An unscheduled order
    /// has no sale time to compare, so it protects nothing.
    /// </summary>
    private static bool IsSoldInTime(Order order, QuestModel quest) =>
        order.GetOrderType() is OrderType.QUEST or OrderType.REGION_QUEST
        && QuestModelPackage.GetModelId(order.ExternalId) == quest.Id
        && order.SellTime != Order.Unscheduled && quest.IsActive(order.SellTime);

    private bool IsActive(QuestModel quest) => quest.IsActive(timeManager.getCurrentTimeInMillis());
}
