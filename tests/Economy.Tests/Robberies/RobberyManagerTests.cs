/*
 * Checks the client side of robberies against a fake server: what it asks and reports, how it
 * treats the answers, and which events it raises. The tests trigger a call, supply the server's
 * reply through Answer or the Fetch helper, and then look at the recorded calls or at the event
 * words gathered by the constructor. Two kinds of status run through them: results of the player's
 * own bandit crews and attempts on the player's trains. Repeated answers, restarts and replaced
 * managers are frequent, because results must not be applied twice or lost.
 */
using Orvel.Json;
using ServerApi;
using static Orvel.Economy.Tests.SmallWorld;

namespace Orvel.Economy.Tests;

public sealed class RobberyManagerTests : SmallWorldTest
{
    private const string StatusCall = "RobberyApi.getRobberyStatus";
    private const string CargoCall = "RobberyApi.getAverageCargoValue";
    private const string AcknowledgeCall = "RobberyApi.setTycoonStatusUpdatedOnClient";

    private readonly BanditCrew crew = new(1, 140);
    /// <summary>
    /// Holds one word for each event in the order raised, so that tests can check sequence and
    /// repetition together.
    /// </summary>
    private readonly List<string> events = [];

    public RobberyManagerTests()
    {
        Robbery.AmbushSuccededEvent.AddListener(() => events.Add("won"));
        Robbery.AmbushFailedEvent.AddListener(() => events.Add("lost"));
        Robbery.ClearRobbedWagonsEvent.AddListener(() => events.Add("clear"));
        Robbery.YouHaveBeenRobbedEvent.AddListener(() => events.Add("robbed"));
        Robbery.YouHaveDefendedEvent.AddListener(() => events.Add("defended"));
    }

    private RobberyManager Robbery => Hub.RobberyManager;

    [Fact]
    public void EmptyAnswersCountAsAnswered()
    {
        Robbery.OnCurrentUserLoaded();
        Answer(StatusCall, null);
        // Loading the user starts two requests, and one answer is not enough. A null answer still
        // counts, or the client would wait forever for a server that has nothing to report.
        Assert.False(Robbery.FetchDone);
        Answer(CargoCall, null);

        Assert.True(Robbery.FetchDone);
        Assert.Equal(0, Robbery.GetAverageCargoValue(Grove, Cornfield).Value);
    }

    [Fact]
    public void ARegionsCargoValuesHoldInBothDirections()
    {
        Hub.CurrentRegionManager.SetCurrentRegionId(2);
        // The change of region alone asks for its cargo values, with the region's id as the
        // parameter.
        Assert.Equal("[2]", Sdk.RpcsTo(CargoCall)[0].Params);

        Answer(CargoCall, new List<AverageCargoValueDto> { new(2, Grove, Cornfield, 700, 5) });

        Assert.Equal(700, Robbery.GetAverageCargoValue(Grove, Cornfield).Value);
        // The server sent only the direction from Grove to Cornfield; the reverse lookup must find
        // the same entry.
        Assert.Equal(700, Robbery.GetAverageCargoValue(Cornfield, Grove).Value);
    }

    [Fact]
    public void TheServersCallToFetchIsHeardOnceAndNotByAReplacedClient()
    {
        Robbery.OnCurrentUserLoaded();
        // Loading the user a second time must not subscribe again, or one message would cause two
        // fetches.
        Robbery.OnCurrentUserLoaded();
        Assert.Equal(1, FetchesAfter(2, "FETCH_ROBBERY_STATUS"));
        Assert.Equal(0, FetchesAfter(3, "FETCH_ROBBERY_STATUS"));
        Assert.Equal(0, FetchesAfter(2, "HELLO"));

        // The old client must stop listening once replaced, and its successor has not had a user
        // loaded yet, so nobody fetches.
        Hub.InitManagers();
        Assert.Equal(0, FetchesAfter(2, "FETCH_ROBBERY_STATUS"));

        int FetchesAfter(long type, string text)
        {
            // Clearing drops the calls of earlier steps, so the count covers only what this
            // message caused; Pump is what delivers it.
            Sdk.Rpcs.Clear();
            Sdk.PushDirectMessage(type, text);
            Sdk.Pump();
            return Sdk.RpcsTo(StatusCall).Count;
        }
    }

    [Fact]
    public void APlacedAmbushLiesInWaitWithoutAResult()
    {
        Hub.PlayerManager.SetBanditName("Dust Devils");
        Robbery.StartAmbush(Routes()[1], crew);
        // The status has a recovery time but no robbery timestamp, so the ambush is still waiting:
        // there is no result, no recovery and no event.
        Fetch(new BanditCrewStatusDto { BanditCrewId = crew.Id, RecoveryTimeInMin = 5 });

        Assert.Equal(
            """["Dust Devils",{"sourceCityId":1,"sourceCityDepartureTime":-1,"targetCityId":2,"""
            + "\"targetCityArrivalTime\":-1},1,1,140]",
            Sdk.RpcsTo("RobberyApi.startAmbush")[0].Params);
        Assert.True(Robbery.IsBanditCrewAmbushing(crew));
        Assert.False(Robbery.HasBanditCrewResult(crew) || Robbery.IsBanditCrewRecovering(crew));
        Assert.Empty(events);
    }

    [Theory]
    [InlineData(60_000, 240_000)]
    [InlineData(300_000, 0)]
    [InlineData(9_000_000, 0)]
    public void AFailedCrewLaysLowForAsLongAsTheServerSays(long ago, long left)
    {
        // Recovery lasts 5 minutes, or 300,000 ms. A failure 60,000 ms ago leaves 240,000, one
        // exactly 300,000 ago leaves none, and a much older one gives 0, not a negative number.
        Fetch(new BanditCrewStatusDto
        {
            BanditCrewId = crew.Id,
            LastRobberyTimestamp = Game.Now - ago,
            RecoveryTimeInMin = 5,
        });
        Hub.PushNotificationManager.ScheduleNotifications();

        Assert.Equal(["lost"], events);
        Assert.Equal(left, Robbery.GetRecoveringRemainderMillis(crew.Id));
        Assert.Equal(left == 0, Robbery.IsBanditCrewStandingBy(crew));
        // The notification takes whole seconds, so 240,000 ms become 240. A crew that has already
        // recovered gets none.
        Assert.Equal(
            left > 0 ? [(uint)(left / 1000)] : [],
            Sdk.CallsTo("osdk_notifications_schedule_new_local_notification").Select(call => (uint)call[0]!));
    }

    [Fact]
    public void AConfirmedResultIsNotOfferedAgainEvenByAStaleAnswer()
    {
        var result = new BanditCrewStatusDto { BanditCrewId = 1, LastRobberyTimestamp = 5, RobberySuccessful = true };
        Fetch(result);
        Assert.True(Robbery.HasBanditCrewResult(crew));

        Robbery.SetBanditCrewStatusUpdated(Robbery.GetBanditCrewStatus(crew.Id)!);
        Assert.False(Robbery.HasBanditCrewResult(crew));
        // The server repeats the result as unconfirmed, but its timestamp matches the one
        // confirmed here, so it must not be offered again.
        Fetch(result);
        Assert.False(Robbery.HasBanditCrewResult(crew));

        // A later timestamp makes it a new robbery, which accounts for the second win; the
        // repeated answer in between adds none.
        result.LastRobberyTimestamp++;
        Fetch(result);
        Assert.Equal(["won", "won"], events);
    }

    [Fact]
    public void AConfirmationThatNeverArrivedIsSentAgainAndItsLootIsNotOfferedAfterARestart()
    {
        const string ConfirmCall = "RobberyApi.setBanditCrewStatusUpdatedOnClient";
        var result = new BanditCrewStatusDto { BanditCrewId = 1, LastRobberyTimestamp = 5, RobberySuccessful = true };
        Fetch(result);
        Robbery.SetBanditCrewStatusUpdated(Robbery.GetBanditCrewStatus(crew.Id)!);

        Game.Restart();
        // After the restart the server still reports the result as unconfirmed. The client has to
        // remember its confirmation from before, send it again and not offer the loot a second
        // time.
        Fetch(result);
        Fetch(result);

        Assert.False(Robbery.HasBanditCrewResult(crew));
        Assert.Equal(2, Sdk.RpcsTo(ConfirmCall).Count);
    }

    [Theory]
    [InlineData(0, new[] { Cornfield, Ranch })]
    [InlineData(15_000, new[] { Ranch })]
    [InlineData(25_000, new int[0])]
    public void ARobberyTakesItsOrderOnceFromWhicheverWagonHoldsIt(long reportedAfter, int[] buyersLeft)
    {
        var train = Dispatch(Lemons(Cornfield), Lemons(Ranch), Lemons(Ranch));
        // The report is built while the order is still on board, since it copies the order's
        // pickup and sale times.
        var robbery = RobberyOf(train, train.Wagons[1]);
        Game.Advance(reportedAfter);
        // Brings the train up to date, so orders sold by now leave it: after 15 seconds the one
        // for Cornfield is gone, after 25 all are, and nothing is left to rob.
        train.GetTrainInfo(Game.Now);

        // The same robbery is reported twice. The second Ranch order has the same goods and buyer,
        // so a client that forgot the first report would take that one too.
        for (var report = 0; report < 2; report++)
        {
            Fetch(attempt: robbery);
            Robbery.ClearRobbedWagons();
        }

        Assert.Equal(buyersLeft, train.getOrders().Select(order => order.BuyingCityId));
    }

    [Fact]
    public void ARobberyWaitsThroughARestartAndAnotherRegionButSparesALaterOrderOfTheSameKind()
    {
        var (robbed, twin) = (Dispatch(Lemons(Ranch)), Dispatch(Lemons(Ranch)));
        var longAgo = RobberyOf(twin, twin.Wagons[0]);
        // Both trains carry the same kind of order, and the pickup time tells them apart. Moved
        // back by a minute, this report describes an earlier load, so the twin's present order
        // must survive.
        longAgo.RobbedWagon!.Order!.PickupTime -= 60_000;
        Hub.CurrentRegionManager.SetCurrentRegionId(2);
        Fetch(attempt: longAgo);
        Fetch(attempt: RobberyOf(robbed, robbed.Wagons[0]));
        // The trains belong to region 1 but region 2 is current, so the robbery cannot be carried
        // out yet and has to be kept, even through the restart below.
        Robbery.ClearRobbedWagons();

        Game.Restart();
        Hub.CurrentRegionManager.SetCurrentRegionId(1);
        Robbery.ClearRobbedWagons();

        // The robbed train has lost its only order, and the twin still has its own.
        Assert.Equal([0, 1], Hub.TrainModelManager.GetTrains().Select(train => train.getOrders().Length));
        Assert.Equal(robbed.Id, Robbery.TycoonStatusCached!.RobbedWagon!.TrainId);
    }

    [Theory]
    [InlineData(true, "clear robbed robbed")]
    [InlineData(false, "defended defended")]
    public void AnAttemptOnATrainIsAcknowledgedOnceAndAnnouncedUntilShown(bool robbed, string expected)
    {
        Fetch(attempt: new TycoonStatusDto { RobberySuccessful = robbed });
        // The server has no new attempt to tell of, yet the cached one is announced again because
        // it has not been shown. Its wagons are cleared only the first time.
        Fetch();
        // Marks the attempt as shown, after which a further fetch must stay silent.
        Robbery.TycoonStatusCached!.UpdatedOnClient = true;
        Fetch();

        Assert.Equal(expected, string.Join(' ', events));
        Assert.Single(Sdk.RpcsTo(AcknowledgeCall));
    }

    [Fact]
    public void AReplacedClientLeavesAnAttemptToItsSuccessor()
    {
        Robbery.FetchRobberyStatus();
        // The request is still open when the managers are replaced, so its answer reaches the old
        // client. If that one acknowledged the attempt, the new client might not hear of it.
        Hub.InitManagers();

        Answer(StatusCall, new RobberyStatusDto { TycoonStatusDto = new TycoonStatusDto() });

        Assert.Empty(Sdk.RpcsTo(AcknowledgeCall));
    }

    [Fact]
    public void TravellingTrainsArePublishedOnTheServersClockOnceRobberyIsUnlocked()
    {
        Hub.PreloadServerData();
        // The server's clock is set to 1000, so the journey below starts at 1000 whatever the
        // game's own time is.
        Answer("ServerTimeApi.getServerTime", new ServerTimeDto(1000));
        var train = Dispatch(Load(OrderType.BID), Load(OrderType.QUEST));
        // Until robbery is unlocked a departing train must not be published.
        Assert.Empty(Sdk.RpcsTo("RobberyApi.updateTrain"));

        Hub.PlayerManager.SetRobberyUnlocked(true);
        train.AddProtectionBooster(500, 30, Game.Now);

        var sale = train.Wagons.Single(wagon => wagon.Order!.GetOrderType() == OrderType.BID);
        // Only the wagon with the bid is listed, as quest cargo is left out. Each of the two
        // stretches takes 10,000 ms, which gives arrivals at 11,000 and 21,000 on the server's
        // clock.
        var expected = new TrainDto(
            4242,
            "Casey",
            train.Id,
            train.TypeId,
            [new WagonDto(train.Id, sale.id, new OrderDto(Grove, Ranch, Lemon, 15, 4, 1000, 21_000))],
            [new RouteDto(Grove, 1000, Cornfield, 11_000), new RouteDto(Cornfield, 11_000, Ranch, 21_000)],
            train.ProtectionValue,
            [new ProtectionBoosterDto(Game.Now, Game.Now + 500, 30)]);
        Assert.Equal($"[1,{JsonSerializer.Serialize(expected)}]", Sdk.RpcsTo("RobberyApi.updateTrain")[^1].Params);

        static Order Load(OrderType type) => new(Grove, Ranch, new ResourcePrice(Lemon, 15), 4, null, type, null);
    }

    private static Order Lemons(int buyer) =>
        new(Grove, buyer, new ResourcePrice(Lemon, 15), 4, null, OrderType.BID, null);

    /// <summary>
    /// Describes a successful robbery of the wagon as the server would report it. The wagon must
    /// hold an order, whose current times go into the report, so call this before the train sells
    /// it.
    /// </summary>
    private TycoonStatusDto RobberyOf(TrainModel train, Wagon wagon)
    {
        var order = wagon.Order!;
        var cargo = new OrderDto(Grove, order.BuyingCityId, Lemon, 15, 4, order.PickupTime, order.SellTime);
        var robbed = new WagonDto(train.Id, wagon.id, cargo);
        return new() { LastRobbedTimestamp = Game.Now, RobberySuccessful = true, RobbedWagon = robbed };
    }

    /// <summary>
    /// Asks for the status and answers at once. An omitted result sends no crew list, and an
    /// omitted attempt sends no status of the player's trains.
    /// </summary>
    private void Fetch(BanditCrewStatusDto? result = null, TycoonStatusDto? attempt = null)
    {
        Robbery.FetchRobberyStatus();
        Answer(StatusCall, new RobberyStatusDto(attempt, result is null ? null : [result]));
    }
}
