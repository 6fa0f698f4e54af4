/*
 * Follows one quest from running to completed or failed. At most one of isCompleted and hasFailed
 * becomes true and it stays so, which ends the countdown and turns a tap from opening the details
 * into claiming or dismissing. Removal starts at QuestWidgets.RemoveQuestWidget, which frees the
 * slot and then calls Remove; calling Remove directly would leave the slot taken. Init has to run
 * before the first frame or tap, since both read the quest it stores.
 */
namespace Orvel.Game;

/// <summary>One special delivery on the HUD: a countdown that turns into a claim button or a failed mark.</summary>
public sealed partial class QuestWidget : Component
{
    private const float LowOnTimeShare = 0.2f;
    private const float FailedSeconds = 3f;

    private readonly QuestModelManager questModelManager = Hub.Managers.QuestModelManager;
    private readonly QuestTemplateManager questTemplateManager = Hub.Managers.QuestTemplateManager;
    private QuestModel currentQuestModel = null!;
    private QuestWidgets questWidgets = null!;
    private QuestPanel questPanel = null!;
    private Countdown countdown;
    private bool isLowOnTime;
    private bool isCompleted;
    private bool hasFailed;
    private bool isRemoved;
    private float failedInSight;

    public void Init(QuestModel questModel, QuestWidgets questWidgets, bool isNew)
    {
        SceneObject.SetActive(true);
        (currentQuestModel, this.questWidgets, questPanel) = (questModel, questWidgets, questWidgets.questPanel);
        ShowRunning(isNew);
        UpdateProgress(questModel, animate: false);
        widgetIcon.Sprite = Hub.ResourceSprite(questModel.ResourceId);
        questModelManager.QuestUpdatedEvent.AddListener(UpdateQuestEvent);
        questModelManager.QuestCompletedEvent.AddListener(CompleteQuestEvent);
        questModelManager.QuestFailedEvent.AddListener(FailQuestEvent);
        // The quest may have ended before this widget existed, and the listeners added above only
        // hear of later events, so its present state is checked here.
        if (questModel.IsCompleted())
        {
            CompleteQuest(questModel);
        }
        else if (questModelManager.HasFailed(questModel, Hub.Now))
        {
            FailQuest(questModel);
        }
    }

    public void UpdateQuest(QuestModel questModel)
    {
        if (questModel == currentQuestModel)
        {
            UpdateProgress(questModel, animate: true);
            Nudge();
        }
    }

    public void CompleteQuest(QuestModel questModel)
    {
        // The first outcome wins: a repeated event, or the opposite one arriving later, changes
        // nothing.
        if (questModel == currentQuestModel && !isCompleted && !hasFailed)
        {
            isCompleted = true;
            UpdateProgress(questModel, animate: true);
            ShowCompleted();
            questPanel.Withdraw();
        }
    }

    public void FailQuest(QuestModel questModel)
    {
        if (questModel == currentQuestModel && !isCompleted && !hasFailed)
        {
            hasFailed = true;
            ShowFailed();
            questPanel.Withdraw();
        }
    }

    public void TapWidget()
    {
        // Held until the method returns, so that removing the quest and crediting its prize both
        // happen within it.
        using var saves = SaveUnit.Begin();
        // It can still be hit while it shrinks away.
        if (isRemoved)
        {
            return;
        }

        Audio.Post("SFXGenericButton");
        newIcon.SetActive(false);
        if (!isCompleted && !hasFailed)
        {
            ToggleQuestPanel();
            return;
        }

        // Removal comes before payment and sets isRemoved, so a second tap returns early and
        // cannot collect again. The quest's data can still be read below because the widget keeps
        // its own reference.
        questWidgets.RemoveQuestWidget(this);
        var prize = questTemplateManager.GetPrizeByTemplateId(currentQuestModel.QuestTemplateId);
        if (isCompleted && prize > 0)
        {
            Wallet.Collect(prize, SceneObject, "Special deliver " + Hub.Resource(currentQuestModel.ResourceId).name);
        }
    }

    public void ToggleQuestPanel()
    {
        if (questPanel.isOpen)
        {
            questPanel.Close();
        }
        else
        {
            questPanel.Open(currentQuestModel, Transform);
        }
    }

    public void Remove()
    {
        // The quest goes now, not when the widget has shrunk: leaving the scene meanwhile would bring its prize back.
        isRemoved = true;
        // The widget lives on for a quarter of a second while it shrinks, and must not react to
        // quest events in that time.
        questModelManager.QuestUpdatedEvent.RemoveListener(UpdateQuestEvent);
        questModelManager.QuestCompletedEvent.RemoveListener(CompleteQuestEvent);
        questModelManager.QuestFailedEvent.RemoveListener(FailQuestEvent);
        questModelManager.RemoveQuestModel(currentQuestModel.Id);
        // A slide or pop-in still running on this transform would compete with the shrinking.
        Transform.KillTweens();
        Transform.TweenScale(0f, 0.25f).Eased(Ease.InBack, 2).Then(() => SceneObject.Destroy());
    }

    protected override void OnFrame()
    {
        if (hasFailed)
        {
            GoOnceSeen();
        }

        if (isCompleted || hasFailed)
        {
            return;
        }

        var (start, end) = (currentQuestModel.StartTimeInMillis, currentQuestModel.EndTimeInMillis);
        // Less than a fifth of the whole duration is left: a quest of 600,000 ms turns when under
        // 120,000 ms remain. The flag lets the change happen once, not on each frame.
        if (!isLowOnTime && end - Hub.Now < LowOnTimeShare * (end - start))
        {
            isLowOnTime = true;
            ShowLowOnTime();
        }

        countdown.Show(timer, end);
    }

    // The column may be hidden by a sale, the shop or the night when the time runs out: the mark stays until the player
    // has had it in sight for its seconds.
    private void GoOnceSeen()
    {
        // A group with an alpha below 1 counts as hidden, even halfway through a fade; having no
        // group above counts as visible. Once removed, the widget stops counting, so it does not
        // ask to be removed again.
        if (!isRemoved && SceneObject.GetInParents<CanvasGroup>() is not { Alpha: < 1f })
        {
            failedInSight += Time.Delta;
            if (failedInSight >= FailedSeconds)
            {
                questWidgets.RemoveQuestWidget(this);
            }
        }
    }

    private void UpdateQuestEvent(QuestModel questModel, int quantity) => UpdateQuest(questModel);

    private void CompleteQuestEvent(QuestModel questModel, int quantity) => CompleteQuest(questModel);

    private void FailQuestEvent(QuestModel questModel, int quantity) => FailQuest(questModel);
}
