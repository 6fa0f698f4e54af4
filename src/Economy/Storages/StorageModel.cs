namespace Orvel.Economy;

/// <summary>What one city has in store. Callers keep within the capacity and save their changes.</summary>
public sealed class StorageModel(int cityId, int capacity)
{
    public int CityId = cityId;
    public int Capacity = capacity;
    public List<ResourceCount> ResourceCountList = [];

    public int GetSize()
    {
        var size = 0;
        foreach (var entry in ResourceCountList)
        {
            size += entry.Count;
        }

        return size;
    }

    public bool IsFull() => GetSize() >= Capacity;

    public ResourceCount? GetResourceCount(int resourceId)
    {
        foreach (var entry in ResourceCountList)
        {
            if (entry.ResourceId == resourceId)
            {
                return entry;
            }
        }

        return null;
    }

    public int GetNumberOfResources(int resourceId) => GetResourceCount(resourceId)?.Count ?? 0;

    /// <summary>Adds the units; for a resource not held before, the given record becomes the entry.</summary>
    public void IncreaseResourceCount(ResourceCount resourceCount)
    {
        if (GetResourceCount(resourceCount.ResourceId) is { } entry)
        {
            entry.Count += resourceCount.Count;
        }
        else
        {
            ResourceCountList.Add(resourceCount);
        }
    }

    public void RemoveResources(int resourceId, int amount)
    {
        if (GetResourceCount(resourceId) is { } entry)
        {
            entry.Count = Math.Max(entry.Count - amount, 0);
        }
    }
}
