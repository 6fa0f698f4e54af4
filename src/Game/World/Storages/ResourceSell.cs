namespace Orvel.Game;

/// <summary>A button that offers one particular resource of its city.</summary>
public sealed class ResourceSell : CityComponent
{
    public required Image icon;
    public required Sprite[] iconSprites;

    private int resourceId;

    public void SetResource(int resourceId)
    {
        this.resourceId = resourceId;
        icon.Sprite = iconSprites[resourceId];
    }

    public void OnTap(Finger finger) => Owner.BidResource(resourceId);
}
