namespace Orvel.Game;

/// <summary>One resource icon on its flight from a harvested plot to the storage.</summary>
public sealed class ResourceHarvest : CityComponent
{
    public required Image icon;

    public int resourceId { get; private set; }

    public void SetResource(int resourceId)
    {
        this.resourceId = resourceId;
        icon.Sprite = Hub.ResourceSprite(resourceId);
    }
}
