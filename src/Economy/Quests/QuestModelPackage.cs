using System.Text.Json.Serialization;

namespace Orvel.Economy;

/// <summary>One delivery of a quest.</summary>
[method: JsonConstructor]
public sealed class QuestModelPackage(
    string? id,
    int spawnPointId,
    int dropPointId,
    long deliveredTimeInMillis,
    int resourceId,
    int quantity,
    bool isPlanned)
{
    private const long NotDelivered = -1;

    /// <summary>"quest id:index", given when the package joins a quest.</summary>
    public string? Id = id;
    public int SpawnPointId = spawnPointId;
    public int DropPointId = dropPointId;
    public long DeliveredTimeInMillis = deliveredTimeInMillis;
    public int ResourceId = resourceId;
    public int Quantity = quantity;
    public bool IsPlanned = isPlanned;

    public QuestModelPackage(int spawnPointId, int dropPointId, int resourceId, int quantity)
        : this(null, spawnPointId, dropPointId, NotDelivered, resourceId, quantity, isPlanned: false)
    {
    }

    /// <summary>The id of the quest that a package id names, or -1.</summary>
    public static int GetModelId(string? packageId) =>
        int.TryParse(packageId?.Split(':')[0], out var modelId) ? modelId : -1;

    public int GetModelId() => GetModelId(Id);

    public bool IsDelivered() => DeliveredTimeInMillis != NotDelivered;
}
