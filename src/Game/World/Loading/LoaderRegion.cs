/*
 * Entering a region takes two calls: LoadRegion makes it current and starts the held load, then
 * OnRegionLoaded lets the ready scene in and swaps the menu music for the region's.
 */
namespace Orvel.Game;

/// <summary>Makes one region the current one and loads its scene.</summary>
public sealed class LoaderRegion : LoadLevelAsync
{
    public required int regionId;

    public static string SceneNameOf(int regionId) => $"Region{regionId}";

    public void LoadRegion()
    {
        Hub.Managers.CurrentRegionManager.SetCurrentRegionId(regionId);
        LoadScene(SceneNameOf(regionId));
    }

    public void OnRegionLoaded()
    {
        AllowSceneActivation();
        Audio.Stop("MusicMenu");
        Audio.Post(CurrentRegionManager.RegionMusic[Hub.RegionId]);
    }
}
