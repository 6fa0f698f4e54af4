/*
 * Gives CLOSED quests a widget in the first free slot: OnCreated takes those that exist, then
 * listens for new ones. RemoveQuestWidget empties the slot, lets the widget go and moves the later
 * ones along, so the filled slots run from index 0 without a gap. A quest that finds the slots
 * full gets no widget and is not queued for one.
 */
namespace Orvel.Game;

/// <summary>The column of slots in which the special deliveries are shown.</summary>
public sealed class QuestWidgets : HudWidget
{
    public const int Slots = 3;

    public required Template<QuestWidget> questWidgetPrefab;
    public required Transform[] widgetPositions;
    public required QuestPanel questPanel;

    private readonly QuestModelManager questModelManager = Hub.Managers.QuestModelManager;
    private readonly QuestWidget?[] questsWidgets = new QuestWidget?[Slots];

    public void CreateQuestWidget(QuestModel questModel, bool isNew)
    {
        if (Array.IndexOf(questsWidgets, null) is >= 0 and var slot)
        {
            var widget = questWidgetPrefab.Instantiate(widgetPositions[slot].SceneObject);
            questsWidgets[slot] = widget;
            widget.Init(questModel, this, isNew);
        }
    }

    public void CreateQuest(QuestModel questModel)
    {
        if (questModel.GetQuestType() == QuestType.CLOSED)
        {
            CreateQuestWidget(questModel, isNew: true);
        }
    }

    public void RemoveQuestWidget(QuestWidget questWidget)
    {
        // A widget that no longer has a slot is ignored, so its Remove does not run twice through
        // here.
        if (Array.IndexOf(questsWidgets, questWidget) is >= 0 and var slot)
        {
            questsWidgets[slot] = null;
            questWidget.Remove();
            CloseGapAt(slot);
        }
    }

    protected override void OnCreated()
    {
        questModelManager.GetAllQuests(QuestType.CLOSED).ForEach(quest => CreateQuestWidget(quest, isNew: false));
        questModelManager.QuestCreatedEvent.AddListener(CreateQuestEvent);
    }

    protected override void OnDestroyed() => questModelManager.QuestCreatedEvent.RemoveListener(CreateQuestEvent);

    private void CreateQuestEvent(QuestModel questModel, int quantity) => CreateQuest(questModel);

    private void CloseGapAt(int gap)
    {
        // Keeps the order: with A, B and C and A removed, B moves to slot 0 and C to slot 1, and
        // the loop ends at slot 2, which has no successor.
        for (; gap + 1 < Slots && questsWidgets[gap + 1] is { } widget; gap++)
        {
            (questsWidgets[gap], questsWidgets[gap + 1]) = (widget, null);
            widget.SlideInto(widgetPositions[gap]);
        }
    }
}
