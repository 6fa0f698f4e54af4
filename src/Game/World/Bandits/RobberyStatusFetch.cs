using System.Collections;

namespace Orvel.Game;

/// <summary>Can poll the robbery status. Nothing starts it, since the server pushes word of every outcome.</summary>
public sealed class RobberyStatusFetch : Component
{
    public static IEnumerator FetchEvery(float seconds)
    {
        while (true)
        {
            Hub.Managers.RobberyManager.FetchRobberyStatus();
            yield return Wait.Seconds(seconds);
        }
    }
}
