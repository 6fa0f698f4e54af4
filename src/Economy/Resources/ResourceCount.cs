namespace Orvel.Economy;

/// <summary>A number of units of one resource.</summary>
public sealed class ResourceCount(int resourceId, int count)
{
    public int ResourceId = resourceId;
    public int Count = count;
}
