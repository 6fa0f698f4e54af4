using System.Collections;

namespace Orvel.Economy;

/// <summary>Keeps the news coming for as long as a region's scene runs.</summary>
public sealed class NewsEventTrigger : Component
{
    private const float SecondsBetweenChecks = 1;

    protected override void OnStarted() => StartRoutine(KeepNewsFresh(GameManager.instance.NewsEventModelManager));

    private static IEnumerator KeepNewsFresh(NewsEventModelManager news)
    {
        while (true)
        {
            news.TriggerNewsEvents();
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }
}
