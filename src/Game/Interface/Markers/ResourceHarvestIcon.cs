namespace Orvel.Game;

/// <summary>The picture over a plot that is ready for harvest.</summary>
public sealed class ResourceHarvestIcon : ResourceIcon
{
    protected override void SetResourceImage(int resourceId) =>
        icon.Sprite = Hub.Managers.ResourceAssetsProvider.GetHarvestResourceSprite(Hub.RegionId, resourceId);
}
