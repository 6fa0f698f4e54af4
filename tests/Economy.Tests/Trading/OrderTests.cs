/*
 * Writes an order to a save file and reads it back, to pin down the JSON and the one thing it
 * leaves out, that the order was picked up. A clone made in memory does keep that state.
 */
namespace Orvel.Economy.Tests;

public sealed class OrderTests : SmallWorldTest
{
    [Fact]
    public void AnOrderIsSavedWithoutItsPickup()
    {
        var news = new NewsEventModel { newsEventFactor = 1.3f, newsEventType = NewsEventType.NEGATIVE };
        var order = new Order(1, 2, new ResourcePrice(7, 25), 4, news, OrderType.REGION_QUEST, "3:0");
        order.PickupTime = 9;
        order.PickUp();

        SaveFile.Write(SaveFile.PathOf("/order"), order);
        var read = SaveFile.Read<Order>(SaveFile.PathOf("/order"))!;

        AssertFile("order.json", """
            {"OrderTypeId":4,"ExternalId":"3:0","IsConfirmed":true,"PickupCityId":1,"BuyingCityId":2,
            "ResourcePrice":{"ResourceId":7,"Price":25},"Quantity":4,"PickupTime":9,"SellTime":-1,
            "NewsEvent":{"resourceId":0,"newsEventFactor":1.3,"validToTimestamp":0,"newsEventType":2}}
            """);
        Assert.Equal(JsonFormat.ToText(order), JsonFormat.ToText(read));
        // The order read back is due for pickup again, from its PickupTime of 9 inclusive.
        Assert.Equal((false, true), (read.isTimeToPickUp(8), read.isTimeToPickUp(9)));
        Assert.False(Order.Clone(order).isTimeToPickUp(9));
        // SellTime is still -1, which means no sale is planned, so no moment is late enough to
        // complete the order.
        Assert.False(read.IsCompleted(long.MaxValue));
    }
}
