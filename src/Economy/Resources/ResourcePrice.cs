namespace Orvel.Economy;

/// <summary>What one unit of a resource sells for.</summary>
public sealed class ResourcePrice(int resourceId, int price)
{
    public int ResourceId = resourceId;
    public int Price = price;

    public ResourcePrice()
        : this(0, 0)
    {
    }
}
