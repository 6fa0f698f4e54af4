using System.Collections;

namespace Orvel.Game;

/// <summary>Loads a scene in the background and holds it back until its owner lets it in.</summary>
public abstract class LoadLevelAsync : Component
{
    /// <summary>Raised once for each load, when the held scene is ready.</summary>
    public readonly LoadedEvent loadedEvent = new();

    private SceneLoad? asyncLoad;

    public void LoadScene(string sceneName)
    {
        asyncLoad = Scene.Load(sceneName);
        asyncLoad.AllowActivation = false;
        StartRoutine(Watch(asyncLoad));
    }

    public void AllowSceneActivation() => asyncLoad?.AllowActivation = true;

    private IEnumerator Watch(SceneLoad load)
    {
        var isAnnounced = false;
        while (!load.IsDone)
        {
            if (!isAnnounced && load.Progress >= SceneLoad.HeldProgress)
            {
                isAnnounced = true;
                loadedEvent.Invoke();
            }

            yield return null;
        }

        Logger.Log("-------------------------------------------------------------LOADING IS DONE ...");
    }

    /// <summary>Tells that a held scene is ready.</summary>
    public sealed class LoadedEvent : ListenerList;
}
