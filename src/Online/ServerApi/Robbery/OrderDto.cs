using Orvel.Json;

namespace ServerApi;

/// <summary>The cargo in a wagon; the price is per unit and times are on the server clock.</summary>
public sealed class OrderDto
{
    [JsonKey("pickupCityId")] public int PickupCityId;
    [JsonKey("buyingCityId")] public int BuyingCityId;
    [JsonKey("resourceId")] public int ResourceId;
    [JsonKey("price")] public int Price;
    [JsonKey("quantity")] public int Quantity;
    [JsonKey("pickupTime")] public long PickupTime;
    [JsonKey("sellTime")] public long SellTime;

    public OrderDto()
    {
    }

    public OrderDto(OrderDto other)
        : this(
            other.PickupCityId, other.BuyingCityId, other.ResourceId, other.Price, other.Quantity, other.PickupTime,
            other.SellTime)
    {
    }

    public OrderDto(
        int pickupCityId, int buyingCityId, int resourceId, int price, int quantity, long pickupTime, long sellTime)
    {
        PickupCityId = pickupCityId;
        BuyingCityId = buyingCityId;
        ResourceId = resourceId;
        Price = price;
        Quantity = quantity;
        PickupTime = pickupTime;
        SellTime = sellTime;
    }
}
