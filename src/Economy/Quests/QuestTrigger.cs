/*
 * Runs an endless routine that, about once a second, has QuestModelManager fail quests and then
 * QuestGenerator start one if it can.
 */
using System.Collections;

namespace Orvel.Economy;

/// <summary>Fails expired quests and starts new ones for as long as a region's scene runs.</summary>
public sealed class QuestTrigger : Component
{
    private const float SecondsBetweenChecks = 1;

    private QuestGenerator questGenerator = null!;
    private QuestModelManager questModelManager = null!;

    protected override void OnStarted()
    {
        questGenerator = GameManager.instance.QuestGenerator;
        questModelManager = GameManager.instance.QuestModelManager;
        StartRoutine(triggerQuest(SecondsBetweenChecks));
    }

    private IEnumerator triggerQuest(float interval)
    {
        while (true)
        {
            // Failures go first, so listeners hear of an expired quest before a new one is
            // created.
            questModelManager.TriggerQuestFailed();
            questGenerator.TriggerQuest();
            // Without this pause the loop would never give control back.
            yield return Wait.Seconds(interval);
        }
    }
}
