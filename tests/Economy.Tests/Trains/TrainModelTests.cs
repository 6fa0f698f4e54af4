/*
 * Tests the train model by itself, with the time passed in as a number on each call. A train works
 * out its position from its start time, speed and boosters, and GetTrainInfo also carries out the
 * pickups and sales that are due by then. Travelling builds a moving train whose listeners write
 * to the heard list, which shows what was reported and in what order.
 */
using static Orvel.Economy.Tests.Freight;

namespace Orvel.Economy.Tests;

public sealed class TrainModelTests
{
    private const long Start = 1_000_000;
    private const long Hour = 3_600_000;

    private readonly List<string> heard = [];

    /// <summary>
    /// The booster adds 50 percent. In the fourth row half an hour at 150 covers 75 and the
    /// remaining 25 take a quarter of an hour at 100. In the sixth, 25 are covered before the
    /// booster begins and 75 in half an hour after. The fifth booster ends just as the leg starts
    /// and has no effect.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 0, 0, Hour)]
    [InlineData(7, 1, 0, 0, Hour / 7)]
    [InlineData(100, 0, 0, Hour, 0)]
    [InlineData(100, 100, 0, Hour / 2, Hour * 3 / 4)]
    [InlineData(100, 100, -Hour, Hour, Hour)]
    [InlineData(100, 100, Hour / 4, Hour, Hour * 3 / 4)]
    [InlineData(100, 150, 0, Hour * 5 / 4, Hour)]
    public void ALegIsTimedSegmentBySegment(int speed, int distance, long boostFrom, long boostFor, long expected)
    {
        var train = new TrainModel(1, 0, speed, 1, 1, 0);
        // The first rows pass a duration of 0, which must leave the timing as if there were no
        // booster.
        train.AddSpeedBooster(boostFor, 50, Start + boostFrom);

        Assert.Equal(expected, train.GetRouteTime(Open(0, 1, distance), Start));
    }

    [Fact]
    public void BoostersAddUpAndAreDroppedByTheFirstStartAfterTheirEnd()
    {
        var train = new TrainModel(1, 0, 90, 1, 1, 0);
        train.AddSpeedBooster(1000, 50, Start);
        train.AddSpeedBooster(800, 33, Start + 500);
        train.AddProtectionBooster(1000, 40, Start);
        train.AddProtectionBooster(1300, 40, Start);

        // Percentages are added and the speed is cut to a whole number: 90 * 1.83 = 164.7 gives
        // 164. At 1000 the first booster no longer counts, as its end is exclusive.
        Assert.Equal([135, 164, 119, 90], new[] { 0, 500, 1000, 1300 }.Select(at => train.GetTrainSpeed(Start + at)));
        // Duration and remaining time are each the largest among the running boosters and may come
        // from different ones: 1000 from the first, 700 from the second.
        Assert.Equal(
            (1000, 700),
            (train.GetSpeedBoosterDuration(Start + 600), train.GetSpeedBoosterRemainingTime(Start + 600)));
        Assert.Equal(
            (1300, 700),
            (train.GetProtectionBoosterDuration(Start + 600), train.GetProtectionBoosterRemainingTime(Start + 600)));
        Assert.False(train.HasSpeedBooster(Start + 1300) || train.HasProtectionBooster(Start + 1300));
        Assert.Equal(0, train.GetSpeedBoosterRemainingTime(Start + 2000));

        train.SetOrders([], new ActiveRoute([Open(0, 1)]), Start);
        train.Start(Start + 1300);
        // A booster that ends at the very moment of the start has no effect any more but is still
        // listed; the one that ended at 1000 is dropped.
        Assert.Equal(Start + 1300, Assert.Single(train.ProtectionBoosters).endTime);
    }

    [Fact]
    public void TheStateFollowsTheClockAndABoundaryBelongsToTheNextLeg()
    {
        var train = Travelling([0, 1, 2]);
        // Runs for the first 2 s of the second leg, covers 4 of its 10 units and so cuts that leg
        // to 8 s.
        train.AddSpeedBooster(2000, 100, Start + 10_000);

        Assert.Equal((0, 0.25f, 7500, 15_500), State(train, 2500));
        Assert.Equal((1, 0f, 8000, 8000), State(train, 10_000));
        // 3 s into the leg: 4 units boosted and 1 at normal speed make half of it.
        Assert.Equal((1, 0.5f, 5000, 5000), State(train, 13_000));

        heard.Clear();
        // On arrival the journey is over, and leg, share and times all read -1.
        Assert.Equal((-1, -1f, -1, -1), State(train, 18_000));
        Assert.Equal(["dirty", "dirty"], heard);
        Assert.Equal(2, train.CachedTrainInfo.CurrentLocationCityId);
        Assert.Null(train.ActiveRoute.routes);
    }

    [Fact]
    public void OrdersAreSoldInWagonOrderAndMoveUpWhenOneIsDelivered()
    {
        // City 9 is not on the journey, so the last order gets no sale time.
        Order[] orders = [Sale(0, 2), Sale(1, 2), Sale(0, 1), Sale(0, 9)];
        var train = Travelling([0, 1, 2, 1], orders);

        Assert.Equal([0, 10_000, 0, 0], orders.Select(order => order.PickupTime - Start));
        // The order for city 1 waits for the second visit at 30 s, because those in the wagons
        // before it are sold first, at 20 s.
        Assert.Equal([Start + 20_000, Start + 20_000, Start + 30_000, -1], orders.Select(order => order.SellTime));

        train.GetTrainInfo(Start + 20_000);
        // One call catches up on everything due, wagon by wagon rather than by time: the load for
        // city 1, due at 0, comes after sales due at 20 s. The reset and the change are reported
        // once, at the end.
        Assert.Equal(["load 0>2", "sell 0>2", "load 1>2", "sell 1>2", "load 0>1", "load 0>9", "reset", "dirty"], heard);
        Assert.Equal([orders[2], orders[3], null, null], train.Wagons.Select(wagon => wagon.Order));

        train.GetTrainInfo(Start + Hour);
        Assert.Equal([orders[3]], train.getOrders());
    }

    [Fact]
    public void ABoosterDoesNotDeliverCargoAtAVisitBehindTheTrain()
    {
        var order = Sale(2, 1);
        var train = Travelling([0, 1, 2, 1], order);

        // Starts 2 s into the last leg, so the 8 units left take 4 s and the sale moves from 30 s
        // to 26 s. The visit to city 1 at 10 s lies before the pickup and must not be chosen when
        // sale times are worked out again.
        train.AddSpeedBooster(Hour, 100, Start + 22_000);

        Assert.Equal(Start + 26_000, order.SellTime);
        train.GetTrainInfo(Start + 25_999);
        Assert.Equal([order], train.getOrders());
    }

    [Fact]
    public void StartingTwiceChangesNothing()
    {
        var train = Travelling([0, 1], Sale(0, 1));

        train.Start(Start + 5000);

        Assert.Equal(Start, train.ActiveRoute.GetStartTime());
        // Not even the pickup due at the start is reported by Start.
        Assert.Empty(heard);
    }

    [Fact]
    public void WhatTheViewsAskEveryFrameAllocatesNothing()
    {
        var train = Travelling([0, 1, 2], Sale(0, 2));
        train.AddSpeedBooster(3000, 100, Start);
        train.AddProtectionBooster(3000, 100, Start);
        void Frame(long now)
        {
            train.GetTrainInfo(now);
            train.HasEmptyWagon(now);
            train.GetSpeedBoosterRemainingTime(now);
            train.GetProtectionBoosterDuration(now);
        }

        // Warms up the code and gets the pickup over with, since its listener allocates a string.
        // The later frames cross a city and the end of the boosters, but stop before the sale at
        // 17 s.
        Frame(Start + 1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame(Start + 2000);
        Frame(Start + 12_000);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static (int Leg, float Covered, long ToNext, long ToLast) State(TrainModel train, long after)
    {
        var info = train.GetTrainInfo(Start + after);
        return (
            info.CurrentRouteIndex, info.CurrentRouteCompletedPercentage, info.TimeToNextCity, info.TimeToDestination);
    }

    // Ten seconds a leg.
    private TrainModel Travelling(int[] cities, params Order[] orders)
    {
        var train = new TrainModel(1, cities[0], UnitPerSecond, 1, 4, 0);
        // Pairs each city with the next: 0, 1, 2 becomes the legs 0 to 1 and 1 to 2.
        train.SetOrders(orders, new ActiveRoute([.. cities.Zip(cities[1..], (from, to) => Open(from, to))]), Start);
        train.Start(Start);
        // Attached after the start, so that nothing from the setup lands in the heard list.
        train.OnOrderPickedUpListener = (order, _) => heard.Add($"load {order.PickupCityId}>{order.BuyingCityId}");
        train.OnOrderCompletedListener = (order, _) => heard.Add($"sell {order.PickupCityId}>{order.BuyingCityId}");
        train.OnOrdersResetListener = _ => heard.Add("reset");
        train.OnTrainDirtyListener = _ => heard.Add("dirty");
        return train;
    }
}
