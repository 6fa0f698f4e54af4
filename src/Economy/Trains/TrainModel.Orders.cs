/*
 * Plans when each order is loaded and delivered, and carries out what has come due. SetOrders
 * installs a route with its orders, and RecalculateOrders then walks the legs and stamps pickup
 * and sell times on the orders at each city visited. checkAndUpdateOrders compares those times
 * with the clock, tells the listeners and empties the wagons of completed orders. Wagon order is
 * delivery order throughout, so whoever sets the orders must pass them in that sequence.
 */
namespace Orvel.Economy;

// Orders sit in the wagons in the order in which they are delivered.
public sealed partial class TrainModel
{
    public bool HasEmptyWagon(long nowInMillis) => GetEmptyWagon(nowInMillis) is not null;

    public Order[] getOrders() => [.. wagons.Select(wagon => wagon.Order).OfType<Order>()];

    /// <summary>
    /// The appended 0 lets a train without wagons start at 1, where Max alone would throw. Ids 1, 2
    /// and 5 give 6.
    /// </summary>
    public int GetNextWagonId() => wagons.Select(wagon => wagon.id).Append(0).Max() + 1;

    public Wagon? GetWagon(int id) => wagons.Find(wagon => wagon.id == id);

    public void SetOrders(Order[] orders, ActiveRoute activeRoute, long nowInMillis)
    {
        // The route must be in place before the recalculation, which reads its legs and start
        // time.
        this.activeRoute = activeRoute;
        FillWagons(orders);
        RecalculateOrders(nowInMillis);
        NotifyOnTrainDirtyListener();
    }

    /// <summary>Throws a wagon's order away without telling anyone; an unknown wagon is ignored.</summary>
    public void ClearWagon(int wagonId) => GetWagon(wagonId)?.Order = null;

    private void AddWagons(int numWagons)
    {
        for (var i = 0; i < numWagons; i++)
        {
            wagons.Add(new Wagon(GetNextWagonId()));
        }
    }

    private Wagon? GetEmptyWagon(long nowInMillis)
    {
        foreach (var wagon in wagons)
        {
            // A wagon whose order is due for completion already counts as empty, even before
            // checkAndUpdateOrders has cleared it.
            if (wagon.Order is null || wagon.Order.IsCompleted(nowInMillis))
            {
                return wagon;
            }
        }

        return null;
    }

    private void checkAndUpdateOrders(long nowInMillis)
    {
        var anyCompleted = false;
        foreach (var wagon in wagons)
        {
            if (wagon.Order is not { } order)
            {
                continue;
            }

            // Pickup is checked before completion, so when both fell due since the last check the
            // pickup is still announced first.
            if (order.isTimeToPickUp(nowInMillis))
            {
                pickUpOrder(order);
            }

            if (order.IsCompleted(nowInMillis))
            {
                // Listeners are told while the order still sits in its wagon; it is cleared only
                // afterwards.
                OnOrderCompleted(order);
                wagon.Order = null;
                isDirty = true;
                anyCompleted = true;
            }
        }

        if (anyCompleted)
        {
            // Moves the remaining orders up without changing their sequence: wagons holding a
            // completed order, B and C end up with B, C and nothing.
            resetOrders(getOrders());
        }
    }

    private void RecalculateOrders(long nowInMillis)
    {
        if (!activeRoute.IsActive())
        {
            return;
        }

        var legs = activeRoute.routes;
        resetOrderTimes(nowInMillis);
        // The first city is visited only at the moment of departure; in a later recalculation it
        // lies behind the train.
        if (activeRoute.startTime == nowInMillis)
        {
            UpdateOrderTimes(legs[0].sourceCityId, 0, nowInMillis);
        }

        var spent = 0L;
        foreach (var leg in legs)
        {
            // Each leg is timed from the moment it begins. With a start at 1,000,000 and legs of
            // 60,000 and 30,000, the visits fall at 1,060,000 and 1,090,000.
            spent += GetRouteTime(leg, activeRoute.startTime + spent);
            UpdateOrderTimes(leg.targetCityId, spent, nowInMillis);
        }
    }

    // Settles what is already due under the old times, then forgets the times that still lie ahead.
    private void resetOrderTimes(long nowInMillis)
    {
        checkAndUpdateOrders(nowInMillis);
        foreach (var order in getOrders())
        {
            // Completed orders are gone by now, so a sell time still set lies ahead. An order
            // already loaded keeps its pickup time as a fact.
            order.SellTime = Unset;
            if (!order.IsPickedUp())
            {
                order.PickupTime = Unset;
            }
        }
    }

    private void UpdateOrderTimes(int cityId, long timeFromStart, long nowInMillis)
    {
        // A visit that lies behind the train can neither load nor deliver anything any more.
        var visitTime = activeRoute.startTime + timeFromStart;
        if (visitTime < nowInMillis)
        {
            return;
        }

        // An order gets a sell time only once the one before it has one. With loaded orders A for
        // city 5 and B for city 3, a route through 3, 5 and 3 sells A at 5 and B on the second
        // visit to 3.
        var previousIsSold = true;
        foreach (var order in getOrders())
        {
            // An order still without a pickup time cannot be sold on this visit, even in the city
            // that loads it; its sale needs a later one.
            if (!order.IsPickedUp() && order.PickupTime == Unset)
            {
                if (order.PickupCityId == cityId)
                {
                    order.PickupTime = visitTime;
                }
            }
            else if (order.BuyingCityId == cityId && order.SellTime == Unset && previousIsSold)
            {
                order.SellTime = visitTime;
            }

            previousIsSold = order.SellTime != Unset;
        }
    }

    private void pickUpOrder(Order order)
    {
        // Marked first, so that listeners see the order as loaded and the next check does not load
        // it again.
        order.PickUp();
        OnOrderPickedUpListener?.Invoke(order, this);
        isDirty = true;
    }

    private void OnOrderCompleted(Order order) => OnOrderCompletedListener?.Invoke(order, this);

    private void resetOrders(Order[] orders)
    {
        FillWagons(orders);
        OnOrdersResetListener?.Invoke(this);
    }

    private void FillWagons(Order[] orders)
    {
        for (var i = 0; i < wagons.Count; i++)
        {
            // Wagons beyond the last order get null, which clears what they held before; orders
            // beyond the last wagon are not placed.
            wagons[i].Order = orders.ElementAtOrDefault(i);
        }
    }
}
