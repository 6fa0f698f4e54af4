namespace Orvel.Game;

/// <summary>Loads the world map.</summary>
public sealed class LoaderWorld : LoadLevelAsync
{
    public required string worldSceneName;

    public void Load() => LoadScene(worldSceneName);

    public void Show()
    {
        AllowSceneActivation();
        Audio.Post("MusicMenu");
    }

    /// <summary>Shows the loaded map in place of a region, with managers that no longer know that scene.</summary>
    public void ShowAfterRegion()
    {
        Scene.Root.GetInChildren<TrainManager>(includeInactive: true)?.Halt();
        Hub.Managers.InitManagers();
        Hub.Managers.PreloadServerData();
        Show();
        Audio.Stop(CurrentRegionManager.RegionMusic[Hub.RegionId]);
    }
}
