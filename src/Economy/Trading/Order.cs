using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Orvel.Economy;

/// <summary>One delivery of one resource from a pickup city to a buying city.</summary>
public sealed class Order
{
    /// <summary>The pickup or sell time of an order that no started route has reached.</summary>
    public const long Unscheduled = -1;

    [JsonInclude]
    [JsonPropertyName("OrderTypeId")]
    private OrderType orderType;

    private bool pickedUp;

    public Order()
    {
    }

    public Order(
        int pickupCityId,
        int buyingCityId,
        ResourcePrice resourcePrice,
        int quantity,
        NewsEventModel? newsEvent,
        OrderType orderType,
        string? externalId)
    {
        this.orderType = orderType;
        ExternalId = externalId;
        IsConfirmed = true;
        PickupCityId = pickupCityId;
        BuyingCityId = buyingCityId;
        ResourcePrice = resourcePrice;
        Quantity = quantity;
        PickupTime = Unscheduled;
        SellTime = Unscheduled;
        NewsEvent = newsEvent;
    }

    /// <summary>The id of the quest package that a quest order delivers.</summary>
    public string? ExternalId { get; set; }

    /// <summary>False while the order is only the preview of a bid.</summary>
    public bool IsConfirmed { get; set; }

    public int PickupCityId { get; set; }

    public int BuyingCityId { get; set; }

    [AllowNull]
    public ResourcePrice ResourcePrice { get; set; } = null!;

    public int Quantity { get; set; }

    public long PickupTime { get; set; }

    public long SellTime { get; set; }

    /// <summary>The news that moved the price of a market bid.</summary>
    public NewsEventModel? NewsEvent { get; set; }

    /// <summary>A copy that shares the price and news records.</summary>
    public static Order Clone(Order order) => (Order)order.MemberwiseClone();

    public OrderType GetOrderType() => orderType;

    public bool IsPickedUp() => pickedUp;

    public void PickUp() => pickedUp = true;

    public bool isTimeToPickUp(long nowInMillis) => !pickedUp && PickupTime != Unscheduled && nowInMillis >= PickupTime;

    public bool IsCompleted(long nowInMillis) => SellTime != Unscheduled && nowInMillis >= SellTime;
}
