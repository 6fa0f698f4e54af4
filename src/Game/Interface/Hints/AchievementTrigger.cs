using System.Collections;

namespace Orvel.Game;

/// <summary>The timer that looks for a hint to show.</summary>
public sealed class AchievementTrigger : Component
{
    private const float FirstCheckSeconds = 5f;

    public required AchievementManager achievementManager;

    /// <summary>True while a banner could not be read or tapped, so that showing it would waste the hint.</summary>
    public Func<bool> isPlayerBusy = () => false;

    protected override void OnStarted() => StartRoutine(triggerAchievementCheck(1f));

    private IEnumerator triggerAchievementCheck(float interval)
    {
        yield return Wait.Seconds(FirstCheckSeconds);
        while (true)
        {
            achievementManager.PopulateAchievements();
            if (!isPlayerBusy())
            {
                achievementManager.ShowAchievement();
            }
            else if (achievementManager.achievementNotification.IsVisible())
            {
                achievementManager.achievementNotification.Hide();
            }

            yield return Wait.Seconds(interval);
        }
    }
}
