/*
 * Keeps the building, the counter and the sign in step with the region's objective quest.
 * OnStarted and OnQuestCreated show the quest through SetupQuest, at once and without effects.
 * Later updates are parked in delayedQuestModel until the building is on screen, and only then
 * does UpdateQuest change the stage with effects. UpdateQuest also claims the rewards, so a quest
 * completed out of sight stays unclaimed until the player looks there or SetupQuest runs.
 */
namespace Orvel.Game;

/// <summary>The building that the region's objective raises, stage by stage as the goods come in.</summary>
public sealed class RegionQuestObjective : Component
{
    /// <summary>The first is the empty site, the last the finished building.</summary>
    public required Template<SceneObject>?[] stagesPrefabs;
    public required RegionGoals regionGoals;
    public required SceneObject sign;
    public required Label nameText;
    public required Image resourceImage;
    public required Label progressText;
    public required Image iconImage;
    public required Template<SceneObject> celebrationFXPrefab;
    public required Template<SceneObject> upgradeFXPrefab;
    public required TransformList[] FXAnchorsForStages;

    private readonly QuestModelManager questModelManager = Hub.Managers.QuestModelManager;
    private SceneObject? loadedPrefab;
    private CameraController cameraController = null!;

    /// <summary>An update that waits for the player to look.</summary>
    private QuestModel? delayedQuestModel;

    /// <summary>
    /// Starts at -1, which matches no stage, so that the first update shows a building even at
    /// stage 0.
    /// </summary>
    public int currentStage { get; private set; } = -1;

    private RegionGoal Goal => regionGoals.regionGoal;

    private int LastStage => stagesPrefabs.Length - 1;

    // No earlier: a finished objective opens routes at once, and the region has to know its routes by then.
    protected override void OnStarted()
    {
        cameraController = RegionObjects.Camera;
        if (Goal.FindObjective() is { } quest)
        {
            SetupQuest(quest);
        }
        else
        {
            Logger.LogWarning($"Region quest (id = {Goal.TemplateId}) for quest objective missing or not created");
        }

        questModelManager.QuestUpdatedEvent.AddListener(OnQuestUpdated);
        questModelManager.QuestCompletedEvent.AddListener(OnQuestUpdated);
        questModelManager.QuestCreatedEvent.AddListener(OnQuestCreated);
    }

    protected override void OnFrame() => ShowDelayedUpdate();

    /// <summary>
    /// Without this, the quest manager would go on calling a component that has been destroyed.
    /// </summary>
    protected override void OnDestroyed()
    {
        questModelManager.QuestUpdatedEvent.RemoveListener(OnQuestUpdated);
        questModelManager.QuestCompletedEvent.RemoveListener(OnQuestUpdated);
        questModelManager.QuestCreatedEvent.RemoveListener(OnQuestCreated);
    }

    private void OnQuestCreated(QuestModel quest, int quantity)
    {
        if (Goal.IsObjective(quest))
        {
            SetupQuest(quest);
        }
    }

    private void OnQuestUpdated(QuestModel quest, int quantity)
    {
        if (Goal.IsObjective(quest))
        {
            // A newer update replaces one still waiting, which loses nothing because UpdateQuest
            // reads the totals from the quest. It is tried at once, then on every frame.
            delayedQuestModel = quest;
            ShowDelayedUpdate();
        }
    }

    private void ShowDelayedUpdate()
    {
        if (delayedQuestModel is { } quest && IsOnScren())
        {
            // Emptied before the update, so that a quest event raised while UpdateQuest runs is
            // not wiped afterwards.
            delayedQuestModel = null;
            UpdateQuest(quest, playFX: true);
        }
    }

    /// <summary>
    /// Tests the object's position, not its outline. Z must be positive because a point behind the
    /// camera can also fall between 0 and 1.
    /// </summary>
    private bool IsOnScren() => cameraController.mainCamera.WorldToViewport(Transform.Position)
        is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    private void SetupQuest(QuestModel quest)
    {
        resourceImage.Sprite = Hub.ResourceSprite(quest.ResourceId);
        iconImage.Sprite = Goal.Icon;
        nameText.Text = quest.Name;
        UpdateQuest(quest, playFX: false);
    }

    private void UpdateQuest(QuestModel quest, bool playFX)
    {
        var (delivered, needed) = (quest.GetNumResourcesDelivered(), quest.NumResourcesToDeliver);
        progressText.Text = $"{delivered} / {needed}";
        // With five stages and 30 goods needed, 0 delivered gives stage 0, 1 to 10 give stage 1,
        // 11 to 20 stage 2, 21 to 29 stage 3, and 30 the finished stage 4.
        if (StageAt(delivered, needed) is var stage && stage != currentStage)
        {
            ShowStage(stage, playFX);
        }

        if (quest.IsCompleted())
        {
            sign.SetActive(false);
            questModelManager.ClaimQuestRewards(quest);
        }
    }

    /// <summary>The stages between the first and the last each cover an equal share of the deliveries.</summary>
    private int StageAt(int delivered, int needed) =>
        delivered >= needed ? LastStage : (int)Math.Ceiling(delivered * (LastStage - 1.0) / needed);

    private void ShowStage(int stage, bool playFX)
    {
        currentStage = stage;
        loadedPrefab?.Discard();
        // A stage without a prefab leaves the site bare.
        loadedPrefab = stagesPrefabs[stage]?.Instantiate(SceneObject);
        if (playFX && stage > 0)
        {
            var effect = stage == LastStage ? celebrationFXPrefab : upgradeFXPrefab;
            // Anchors are looked up by stage number, so the array has to reach the last stage. Its
            // entry 0 is not used, as stage 0 has no effect.
            Array.ForEach(FXAnchorsForStages[stage].anchors, anchor => effect.Instantiate(anchor.SceneObject));
        }
    }

    /// <summary>The points at which one stage's effect is shown.</summary>
    public sealed record TransformList(Transform[] anchors);
}
