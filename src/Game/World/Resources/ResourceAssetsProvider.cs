/*
 * Looks pictures up by region and resource id, with one method for each look's table, and stays
 * alive when scenes change.
 */
namespace Orvel.Game;

/// <summary>Serves the pictures of resources to all scenes.</summary>
public sealed class ResourceAssetsProvider : Component, IResourceSprites
{
    public required ResourceAssets resourceAssets;

    /// <summary>
    /// Region ids count from 1 but resource ids from 0: region 2 with resource 0 reads
    /// resourceSprites[1].resource[0].
    /// </summary>
    public Sprite GetResourceSprite(int regionId, int resourceId) =>
        resourceAssets.resourceSprites[regionId - 1].resource[resourceId];

    public Sprite GetHarvestResourceSprite(int regionId, int resourceId) =>
        resourceAssets.harvestResourceSprites[regionId - 1].resource[resourceId];

    public Sprite GetTrainResourceSprite(int regionId, int resourceId) =>
        resourceAssets.trainResourceSprites[regionId - 1].resource[resourceId];

    protected override void OnCreated() => SceneObject.KeepAcrossScenes();
}
