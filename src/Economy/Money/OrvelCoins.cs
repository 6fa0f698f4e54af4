using System.Text.Json.Serialization;

namespace Orvel.Economy;

/// <summary>The money of one region. Whoever changes it saves it through the <see cref="OrvelCoinsManager"/>.</summary>
public sealed class OrvelCoins(int regionId)
{
    [JsonInclude]
    private int count;

    [JsonInclude]
    private int accumulatedCount;

    [JsonInclude]
    private int robberyCount;

    [JsonPropertyName("regionId")]
    [JsonPropertyOrder(JsonFormat.BeforeFields)]
    public int RegionId { get; set; } = regionId;

    [JsonIgnore]
    public OrvelCoinsUpdatedEvent OrvelCoinsIncreasedEvent { get; } = new();

    [JsonIgnore]
    public OrvelCoinsUpdatedEvent OrvelCoinsDecreasedEvent { get; } = new();

    [JsonIgnore]
    public OrvelCoinsUpdatedEvent RobberyCountUpdatedEvent { get; } = new();

    /// <summary>The money held now.</summary>
    public int GetCount() => count;

    /// <summary>All money ever earned here.</summary>
    public int AccumulatedCount() => accumulatedCount;

    /// <summary>All loot ever taken here.</summary>
    public int GetRobberyCount() => robberyCount;

    /// <summary>Adds earnings, which also raise the player's net worth.</summary>
    public void IncreaseCount(int amount)
    {
        count = int.CreateSaturating((long)count + amount);
        accumulatedCount = int.CreateSaturating((long)accumulatedCount + amount);
        GameManager.instance.PlayerManager.AddPlayerNetWorth(amount);
        OrvelCoinsIncreasedEvent.Invoke(amount);
    }

    /// <summary>Notes loot for the top list; the money itself comes through <see cref="IncreaseCount"/>.</summary>
    public void IncreaseRobberyCount(int amount)
    {
        robberyCount = int.CreateSaturating((long)robberyCount + amount);
        RobberyCountUpdatedEvent.Invoke(amount);
    }

    /// <summary>Pays a price; the caller has checked that the player can afford it.</summary>
    public void DecreaseCount(int amount)
    {
        count -= amount;
        OrvelCoinsDecreasedEvent.Invoke(amount);
    }
}
