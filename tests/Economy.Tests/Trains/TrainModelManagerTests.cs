/*
 * Tests the store that creates trains, plans their routes for orders, starts them and saves them
 * in one file per region. Placing an order plans the journey, and StartTrain sets a waiting train
 * moving. The clock moves when a test advances it, and pickups and sales that have come due are
 * carried out when the train is next asked for its state or given an order. Tests of refused
 * orders and previews compare the train with the file text taken beforehand.
 */
using static Orvel.Economy.Tests.Freight;

namespace Orvel.Economy.Tests;

public sealed class TrainModelManagerTests : IDisposable
{
    private const string FileName = "trains_1.json";

    // A line of cities ten seconds apart, with a locked short cut from the first to the one after the last.
    private readonly TestHub game = HubWith(Open(0, 1), Open(2, 1), Open(2, 3), Locked(3, 4), Locked(0, 4, 5));

    private TrainModelManager Store => game.Hub.TrainModelManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFileHoldsExactlyTheSavedStateAndIsReadBack()
    {
        // UnitPerSecond is stored as a speed of 3600, so a route of distance 10 takes 10 s.
        var train = Store.CreateTrain(1, UnitPerSecond, 3, 2, 70);
        var now = game.Now;
        // The network has this route as 2 to 1; the file must show it turned in the direction of
        // travel.
        Dispatch(Sale(1, 2), train);
        // A booster of 100 percent doubles the speed, so the sale moves from 10 s to 5 s after
        // departure.
        train.AddSpeedBooster(60_000, 100, now);
        train.AddProtectionBooster(500, 40, now);

        // Line breaks and spaces are layout and are stripped before comparing, so no expected
        // value may contain a space. The gap in "null} }" is needed because two closing braces in
        // a row would end an interpolation in this kind of string.
        var expected = $$"""
            {"trains":[{"id":1,"typeId":3,"activeRoute":{"routes":[
            {"sourceCityId":1,"targetCityId":2,"distance":10,"locked":false,"extraRoute":false}],"startTime":{{now}}},
            "currentLocationCityId":1,"trainSpeed":3600,"wagons":[{"id":1,"Order":{"OrderTypeId":1,"ExternalId":null,
            "IsConfirmed":true,"PickupCityId":1,"BuyingCityId":2,"ResourcePrice":{"ResourceId":1,"Price":20},
            "Quantity":5,"PickupTime":{{now}},"SellTime":{{now + 5000}},"NewsEvent":null} },{"id":2,"Order":null}],
            "speedBoosters":[{"duration":60000,"speedBoosterPercent":1.0,"speedBoosterStartTime":{{now}},
            "speedBoosterEndTime":{{now + 60_000}}}],
            "protectionBoosters":[{"protectionValue":40,"startTime":{{now}},"endTime":{{now + 500}}}],
            "protectionValue":70}]}
            """.ReplaceLineEndings("").Replace(" ", "") + "\n";
        Assert.Equal(expected, game.ReadFile(FileName));

        game.Hub.InitManagers();
        // With the file gone, the text compared below can come from nowhere but the trains loaded
        // by InitManagers.
        File.Delete(game.Engine.Data.File(FileName));
        Store.GetTrains().Single().NotifyOnTrainDirtyListener();
        Assert.Equal(expected, game.ReadFile(FileName));
        // Numbering goes on after the highest id read from the file.
        Assert.Equal(2, NewTrain(0).Id);
    }

    [Fact]
    public void EachRegionHasItsOwnTrainsAndAFileWithoutAnyListIsRefused()
    {
        NewTrain(0);
        game.WriteFile("trains_3.json", "{}");

        game.Hub.CurrentRegionManager.SetCurrentRegionId(2);

        Assert.Empty(Store.GetTrains());
        // Entering a region that has no file writes an empty list at once.
        Assert.Equal("{\"trains\":[]}\n", game.ReadFile("trains_2.json"));
        // An object without a trains list is an error, unlike a file that is missing.
        Assert.Throws<UnreadableFileException>(() => game.Hub.CurrentRegionManager.SetCurrentRegionId(3));
    }

    [Fact]
    public void AWaitingTrainIsOnlyPreparedUntilItIsStarted()
    {
        var train = NewTrain(0);
        // From 0 by way of 1 to 2, two legs of 10 s, even though the goods are loaded at 1.
        Assert.Equal(20_000, Store.GetOptimizedRoute(Sale(1, 2), train).ExtendedDeliveryTime);

        Assert.Equal(1, Store.PlaceOrder(Sale(1, 2), train));
        // The 5 s must not count as travel: the full 20 s are left once the train starts.
        game.Advance(5000);
        Assert.Equal(0, train.GetTrainInfo(game.Now).CurrentLocationCityId);

        Store.StartTrain(train, scheduleNotification: true, isClone: false);
        Assert.Equal(20_000, train.GetTrainInfo(game.Now).TimeToDestination);
    }

    [Fact]
    public void ATravellingTrainKeepsItsPlaceAndSortsItsWagonsByDelivery()
    {
        var train = NewTrain(0);
        var far = Sale(0, 3);
        Dispatch(far, train);
        // The first leg is done and 4 of the 10 s to city 2 have passed, hence the 0.4 below.
        game.Advance(14_000);
        var back = Sale(2, 1);

        // The old journey ends at 3, so this order adds the legs 3 to 2 and 2 to 1.
        Assert.Equal(20_000, Store.GetOptimizedRoute(back, train).ExtendedDeliveryTime);
        Assert.Equal(2, Store.PlaceOrder(back, train));
        // The finished leg 0 to 1 is gone, while the leg under way stays first so that the train
        // does not jump.
        Assert.Equal([2, 3, 2, 1], train.getRoutes().Select(leg => leg.targetCityId));
        Assert.Equal(0.4f, train.GetTrainInfo(game.Now).CurrentRouteCompletedPercentage);
        // 6 s remain to city 2 and 10 s more to city 3, making 16 s; the two added legs make it 36
        // s.
        Assert.Equal((16_000, 36_000), (far.SellTime - game.Now, back.SellTime - game.Now));

        // Wagon 2 holds the order delivered last, so the one for city 3 remains, also after
        // loading from the file.
        Store.ClearWagon(train, 2);
        game.Hub.InitManagers();
        Assert.Equal(3, Assert.Single(Store.GetTrains()[0].getOrders()).BuyingCityId);
    }

    /// <summary>
    /// In turn: pickup and destination are the same city, twice; the destination, then the pickup,
    /// lies behind locked routes; the one wagon is taken.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 1, 4)]
    [InlineData(2, 4, 1)]
    [InlineData(1, 1, 2)]
    public void AnOrderThatDoesNotFitOrCannotBeDeliveredChangesNothing(int wagons, int from, int to)
    {
        var train = NewTrain(0, wagons);
        Dispatch(Sale(0, 2), train);
        // Carries out what is due at the start, so that the listener added below hears nothing
        // from this setup.
        train.GetTrainInfo(game.Now);
        var before = game.ReadFile(FileName);
        Store.TrainDirtyEvent.AddListener(_ => Assert.Fail("The train reported a change."));

        Assert.Equal(-1, Store.PlaceOrder(Sale(from, to), train));
        Assert.Contains(JsonFormat.ToText(train), before);
    }

    [Fact]
    public void AnOrderThatIsDueMakesRoomAndReachesTheListeners()
    {
        var train = NewTrain(0, wagons: 1);
        List<string> heard = [];
        Store.RegisterOnOrderPickedUpListener((order, _) => heard.Add($"load {order.PickupCityId}"));
        Store.RegisterOnOrderCompleteListener((order, _) => heard.Add($"sell {order.BuyingCityId}"));
        Store.RegisterOnOrdersResetListener(_ => heard.Add("reset"));
        Dispatch(Sale(0, 1), train);
        // The sale falls due at exactly 10 s. Nothing asks for the train's state before
        // PlaceOrder, which must therefore complete it itself to free the one wagon.
        game.Advance(10_000);

        Assert.Equal(1, Store.PlaceOrder(Sale(2, 3), train));
        Assert.Equal(["load 0", "sell 1", "reset"], heard);
        // The new journey begins at city 1, where the first one ended.
        Assert.Equal(1, train.getRoutes()[0].sourceCityId);
    }

    [Fact]
    public void APreviewOnACloneLeavesTheTrainAndItsFileAlone()
    {
        var train = NewTrain(0);
        Dispatch(Sale(0, 2), train);
        var before = game.ReadFile(FileName);
        // Added after the real train has started, so it can be set off by the clone alone.
        Store.TrainStartedEvent.AddListener(_ => Assert.Fail("A clone was announced."));

        var clone = Store.CloneTrain(train);
        Store.PlaceOrder(Sale(1, 3), clone);
        Store.StartTrain(clone, scheduleNotification: false, isClone: true);

        // The clone's journey grows to three legs, up to city 3, while the real train still ends
        // at 2.
        Assert.Equal(30_000, clone.GetTrainInfo(game.Now).TimeToDestination);
        Assert.Equal(before, game.ReadFile(FileName));
        Assert.Contains(JsonFormat.ToText(train), before);
    }

    [Fact]
    public void TheClosestTrainIsTheFirstWithRoomMeasuredOverLockedRoutesToo()
    {
        Assert.Null(Store.GetClosestToCity(4));
        // This train is full and does not qualify, although it was created first.
        Dispatch(Sale(0, 1), NewTrain(0, wagons: 1));
        NewTrain(3);
        // Over the locked short cut city 4 is 5 away, against 10 from city 3. The next train is
        // just as close, and the tie goes to the earlier one.
        var overTheShortCut = NewTrain(0);
        NewTrain(0);

        Assert.Same(overTheShortCut, Store.GetClosestToCity(4));
    }

    [Fact]
    public void ATrainCanBeSentToACityOrMadeToDeliverInAGivenOrder()
    {
        var sent = Store.Travel(3, NewTrain(0));
        var ordered = Store.ReorganizeOrders([Sale(0, 2), Sale(0, 1)], NewTrain(0));

        // Travel may use locked routes: by way of 4 it is 5 + 10 = 15, against 30 along the line.
        Assert.Equal([4, 3], sent.GetTrainInfo(game.Now).Routes!.Select(leg => leg.targetCityId));
        // The given order wins over the shortest trip: city 1 is passed on the way to 2 and
        // visited again for the second sale.
        Assert.Equal([1, 2, 1], ordered.getRoutes().Select(leg => leg.targetCityId));
        Assert.Equal(2, Store.Travel(2, NewTrain(2)).GetTrainInfo(game.Now).CurrentLocationCityId);

        var underWay = NewTrain(0);
        Dispatch(Sale(0, 2), underWay);
        game.Advance(4000);
        var info = Store.Travel(3, underWay).GetTrainInfo(game.Now);
        // The leg to city 1 is finished first, 6 s, and then come two legs of 10 s; turning back
        // for the short cut is not considered.
        Assert.Equal((0.4f, 26_000), (info.CurrentRouteCompletedPercentage, info.TimeToDestination));
    }

    private TrainModel NewTrain(int cityId, int wagons = 2) => Store.CreateTrain(cityId, UnitPerSecond, 1, wagons, 0);

    private void Dispatch(Order order, TrainModel train)
    {
        // The result is ignored, so a refused order would go unnoticed here.
        Store.PlaceOrder(order, train);
        Store.StartTrain(train, scheduleNotification: true, isClone: false);
    }
}
