namespace Orvel.Economy;

/// <summary>The content of a region's storage file.</summary>
internal sealed class StorageModelList
{
    public List<StorageModel> storageModelList = [];
}
