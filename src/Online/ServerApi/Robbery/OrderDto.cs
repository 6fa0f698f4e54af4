/*
 * Describes the cargo of a WagonDto, with the cities and times of its pickup and sale. The fields
 * are numbers that the constructors store without any check.
 */
using System.Runtime.Serialization;

namespace ServerApi;

/// <summary>The cargo in a wagon; the price is per unit and times are on the server clock.</summary>
public sealed class OrderDto
{
    [DataMember(Name = "pickupCityId")] public int PickupCityId;
    [DataMember(Name = "buyingCityId")] public int BuyingCityId;
    [DataMember(Name = "resourceId")] public int ResourceId;
    /// <summary>
    /// A price of 30 with a quantity of 4 makes 120 for the whole load, while LootDto carries such
    /// a total directly.
    /// </summary>
    [DataMember(Name = "price")] public int Price;
    [DataMember(Name = "quantity")] public int Quantity;
    [DataMember(Name = "pickupTime")] public long PickupTime;
    [DataMember(Name = "sellTime")] public long SellTime;

    public OrderDto()
    {
    }

    /// <summary>
    /// Copies values only, so the new order can be changed on its own.
    /// </summary>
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
