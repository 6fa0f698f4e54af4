/*
 * Shows one quest at a time: Open stores it, writes its texts and then opens the panel at the
 * target. While enabled, the panel listens for quest updates to refresh the delivered count, and
 * it redraws the countdown on each frame. The quest stays stored after closing, until the next
 * Open replaces it.
 */
namespace Orvel.Game;

/// <summary>The details of a special delivery: what goes where, for which prize and by when.</summary>
public sealed class QuestPanel : Panel
{
    public required Image resourceIcon;
    public required Label progressText;
    public required Label description;
    public required Label rewardAmount;
    public required Label timer;

    private readonly QuestModelManager questModelManager = Hub.Managers.QuestModelManager;
    private QuestModel questModel = null!;
    private Countdown countdown;

    public void Open(QuestModel questModel, Transform target)
    {
        // Has to come before UpdateQuest, which ignores any quest but the stored one and would
        // leave the old count in place. OnFrame reads the stored quest too.
        this.questModel = questModel;
        var prize = Hub.Managers.QuestTemplateManager.GetPrizeByTemplateId(questModel.QuestTemplateId);
        description.Text = Describe(questModel);
        rewardAmount.Text = CurrencyFormatter.ToStr(Math.Max(0, prize), true);
        resourceIcon.Sprite = Hub.ResourceSprite(questModel.ResourceId);
        countdown.Show(timer, questModel.EndTimeInMillis);
        UpdateQuest(questModel);
        Open(target);
    }

    public void UpdateQuest(QuestModel questModel)
    {
        if (questModel == this.questModel)
        {
            progressText.Text = $"{questModel.GetNumPackagesDelivered()}/{questModel.Packages.Length}";
        }
    }

    protected override void OnEnabled() => questModelManager.QuestUpdatedEvent.AddListener(UpdateQuestEvent);

    protected override void OnFrame() => countdown.Show(timer, questModel.EndTimeInMillis);

    protected override void OnDisabled() => questModelManager.QuestUpdatedEvent.RemoveListener(UpdateQuestEvent);

    private static string Describe(QuestModel quest)
    {
        var goods = Hub.Resource(quest.ResourceId).name + (quest.Packages.Length > 1 ? "s" : "");
        // The place is named for exactly one drop point. With none or several, the sentence ends
        // after the goods.
        var place = quest.GetDropPointIds() is [var only] ? " to " + RegionObjects.Cities.GetCityById(only)?.Name : "";
        return $"Deliver {quest.NumResourcesToDeliver} {goods}{place}";
    }

    private void UpdateQuestEvent(QuestModel questModel, int quantity) => UpdateQuest(questModel);
}
