using Orvel.Json;

namespace ServerApi;

/// <summary>What a crew took from a train.</summary>
public sealed class LootDto
{
    [JsonKey("totalPrice")] public int TotalPrice;
    [JsonKey("resourceId")] public int ResourceId;
    [JsonKey("quantity")] public int Quantity;

    public LootDto()
    {
    }

    public LootDto(LootDto other)
        : this(other.TotalPrice, other.ResourceId, other.Quantity)
    {
    }

    public LootDto(int totalPrice, int resourceId, int quantity)
    {
        TotalPrice = totalPrice;
        ResourceId = resourceId;
        Quantity = quantity;
    }
}
