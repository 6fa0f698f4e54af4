/*
 * Checks when an ambush meets a train, who wins, and how the outcome reaches both players. A test
 * places crews with AmbushAsync, publishes trains with PublishAsync, moves the clock with Pass and
 * then reads the statuses; nothing is settled until the clock gets there. A crew meets a train at
 * the middle of a leg, so with legs of 20 seconds the expected times are Start plus 10 seconds for
 * the first leg and plus 30 for the second. DecidedAtAsync gives the time of a crew's outcome, or
 * 0 while it has none.
 */
namespace Orvel.Server.Tests;

public sealed class RobberyTests : ServerTest
{
    /// <summary>
    /// AmbushAsync returns this code when a crew may not be placed, and null when it was.
    /// </summary>
    private const int Refused = -32000;

    [Fact]
    public async Task ARobberyIsPushedToBothPlayersAndShowsInBothStatuses()
    {
        // The train runs from 1 to 0 while the crew waits on 0-1, so a leg is watched in both
        // directions. Both players listen before anything happens, and only the second wagon is
        // published, so it must be the one robbed.
        var train = WireTrain.Leaving(Start, 1, 0);
        var listeners = new[] { (Bandit.Id, await Bandit.ListenAsync()), (Tycoon.Id, await Tycoon.ListenAsync()) };
        await Bandit.AmbushAsync(0, 1);
        await Tycoon.PublishAsync(train with { Wagons = [train.Wagons[1]] });
        Assert.Equal(0, await Bandit.DecidedAtAsync());

        Pass(Minute);

        foreach (var (id, nextMessage) in listeners)
        {
            var message = await nextMessage();
            AssertJson($$"""{"sender":0,"receiver":{{id}},"type":2,"data":"FETCH_ROBBERY_STATUS"}""", message);
        }

        // The loot is worth 25 × 10 = 250. The crew sees the leg as it was ambushed, 0 to 1 with
        // times of -1, whereas the tycoon below sees the leg as the train ran it, 1 to 0 with real
        // times.
        AssertJson(
            """
            {"banditCrewId":1,"lastRobberyTimestamp":1900000010000,"robberySuccessful":true,"tycoonName":"Tess",
             "banditCrewStrength":140,"tycoonDefence":60,"trainTypeId":2,
             "loot":{"totalPrice":250,"resourceId":4,"quantity":10},
             "route":{"sourceCityId":0,"sourceCityDepartureTime":-1,"targetCityId":1,"targetCityArrivalTime":-1},
             "recoveryTimeInMin":0,"updatedOnClient":false}
            """,
            await Bandit.CrewAsync());
        AssertJson(
            """
            {"lastRobbedTimestamp":1900000010000,"robberySuccessful":true,"BanditCrewName":"Rob's Gang",
             "banditCrewStrength":140,"tycoonDefence":60,
             "robbedWagon":{"trainId":7,"id":1,"order":{"pickupCityId":1,"buyingCityId":0,"resourceId":4,"price":25,
                "quantity":10,"pickupTime":1900000000000,"sellTime":1900000020000}},
             "robbedRoute":{"sourceCityId":1,"sourceCityDepartureTime":1900000000000,
                "targetCityId":0,"targetCityArrivalTime":1900000020000},
             "trainTypeId":2,"updatedOnClient":false}
            """,
            await Tycoon.AttemptAsync());
    }

    /// <summary>
    /// Strength is 140 and defence 60, so the chance is 140 / 200 = 0.7; an active booster of 80
    /// makes it 140 / 280 = 0.5. A roll below the chance wins. In the first two rows the booster
    /// ends at the very moment of the meeting and no longer counts; in the last it starts a
    /// millisecond too late.
    /// </summary>
    [Theory]
    [InlineData(0.69, 0, HalfLeg, 60, true)]
    [InlineData(0.71, 0, HalfLeg, 60, false)]
    [InlineData(0.49, 0, Minute, 140, true)]
    [InlineData(0.51, 0, Minute, 140, false)]
    [InlineData(0.69, HalfLeg + 1, Minute, 60, true)]
    public async Task TheChanceIsStrengthOverStrengthAndDefenceWithActiveBoosters(
        double roll, long boostFrom, long boostUntil, int defence, bool robbed)
    {
        Dice.Roll = roll;
        await Bandit.AmbushAsync(0, 1);
        var booster = new WireTrain.Booster(Start + boostFrom, Start + boostUntil, 80);
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1) with { ProtectionBoosters = [booster] });

        Pass(10 * Minute);

        foreach (var status in new[] { await Bandit.CrewAsync(), await Tycoon.AttemptAsync() })
        {
            Assert.Equal((robbed, defence), ((bool)status!["robberySuccessful"]!, (int)status["tycoonDefence"]!));
        }
    }

    [Fact]
    public async Task AnAmbushLetsEverythingPassButALoadedTrainOfAnotherPlayer()
    {
        var train = WireTrain.Leaving(Start, 0, 1, 2);
        var atCity1 = Start + WireTrain.LegTime;
        // Left a minute early, this train had finished its 20-second leg before the crew was
        // placed.
        await Tycoon.PublishAsync(WireTrain.Leaving(Start - Minute, 0, 1) with { Id = 1 });
        await Bandit.AmbushAsync(0, 1);
        // From here on the trains cross 0-1 while the crew waits, but this one belongs to the
        // crew's own player and the next has no wagons.
        await Bandit.PublishAsync(train);
        await Tycoon.PublishAsync(train with { Id = 2, Wagons = [] });
        // This cargo comes aboard only at city 1, after the ambushed leg.
        await Tycoon.PublishAsync(train.Carrying(cargo => cargo with { PickupTime = atCity1 }) with { Id = 3 });
        await Tycoon.PublishAsync(train.Carrying(cargo => cargo with { PickupTime = 4_999 }) with { Id = 4 });
        // This cargo is already sold when the train sets out.
        await Tycoon.PublishAsync(train.Carrying(cargo => cargo with { SellTime = Start }) with { Id = 5 });
        // Published under 2, where the crew was placed under 1.
        await Tycoon.CallAsync("RobberyApi.updateTrain", 2, train);
        await Tycoon.PublishAsync(train with { Id = 6 });
        // Replaces the route just published for id 6 by a direct one from 0 to 2, which no longer
        // uses the ambushed leg.
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 2) with { Id = 6 });
        Pass(Minute);
        Assert.Equal(0, await Bandit.DecidedAtAsync());

        // Published first but due later: this train would reach the crew 70 seconds from now. The
        // next one crosses 1-0 as its second leg and gets there after 30 seconds, so it is the one
        // robbed. Its sell time of -1 leaves the cargo unsold.
        await Tycoon.PublishAsync(WireTrain.Leaving(Now + Minute, 0, 1) with { Id = 8 });
        await Tycoon.PublishAsync(WireTrain.Leaving(Now, 2, 1, 0).Carrying(cargo => cargo with { SellTime = -1 }));
        Pass(10 * Minute);
        Assert.Equal(Start + Minute + (3 * HalfLeg), await Bandit.DecidedAtAsync());
    }

    [Fact]
    public async Task ATrainPastTheMiddleIsMetAtOnceButOnlyByOneCrew()
    {
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1));
        // Five milliseconds past the middle the train is still on the leg, so the first crew meets
        // it at the moment of placing, Start plus 10,005 ms. The second crew, placed on the same
        // leg at the same time, gets nothing.
        Pass(HalfLeg + 5);
        await Bandit.AmbushAsync(0, 1);
        await Bandit.AmbushAsync(0, 1, crew: 2);
        Pass(Minute);

        Assert.Equal((Start + HalfLeg + 5, 0), (await Bandit.DecidedAtAsync(), await Bandit.DecidedAtAsync(2)));
    }

    [Fact]
    public async Task CargoIsRobbedOnceEvenIfItIsPublishedAgainInAnotherWagon()
    {
        // There is a crew on both legs but only one piece of cargo, so the second crew can win
        // only if the robbed cargo counts as new.
        var train = WireTrain.Leaving(Start, 0, 1, 2);
        var cargo = train.Wagons[1];
        await Bandit.AmbushAsync(0, 1);
        await Bandit.AmbushAsync(1, 2, crew: 2);
        await Tycoon.PublishAsync(train with { Wagons = [cargo] });
        Pass(HalfLeg + 1);
        // Another wagon number does not make it new cargo, since the order inside is the same.
        await Tycoon.PublishAsync(train with { Wagons = [cargo with { Id = 0 }] });
        Pass(Minute);
        Assert.Equal(0, await Bandit.DecidedAtAsync(2));

        // A later pickup time does make it new cargo, although the goods are the same. Now is read
        // again in the last assertion, after the clock has moved on by half a leg.
        var sameGoodsAgain = cargo with { Order = cargo.Order with { PickupTime = Now, SellTime = -1 } };
        await Tycoon.PublishAsync(WireTrain.Leaving(Now, 1, 2) with { Wagons = [sameGoodsAgain] });
        Pass(HalfLeg);
        Assert.Equal(Now, await Bandit.DecidedAtAsync(2));
    }

    [Fact]
    public async Task ATrainPublishedAgainIsMetOnlyWhereAndWhenItNowRuns()
    {
        // The first crew waits on the leg that only the first publication reaches, and the second
        // on the leg that both publications share.
        await Bandit.AmbushAsync(1, 2);
        await Bandit.AmbushAsync(0, 1, crew: 2);
        await Tycoon.PublishAsync(WireTrain.Leaving(Start + (10 * Minute), 0, 1, 2));

        // Sooner, and no further than city 1; then the same again, which changes nothing.
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1));
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1));
        Pass(Minute);
        Assert.Equal(Start + HalfLeg, await Bandit.DecidedAtAsync(2));

        // When the first publication would have met the crew on the second leg.
        Pass(10 * Minute);
        Assert.Equal(0, await Bandit.DecidedAtAsync());
    }

    [Fact]
    public async Task ABusyOrRecoveringCrewCannotBePlaced()
    {
        Dice.Roll = LoadedDice.BanditsLose;
        Assert.Null(await Bandit.AmbushAsync(0, 1));
        Assert.Equal(Refused, await Bandit.AmbushAsync(0, 2));
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1));

        // Stops one millisecond before the end of the two-hour recovery, which runs from the
        // robbery and not from the placing of the crew.
        Pass(HalfLeg + (120 * Minute) - 1);
        // Confirming the outcome must not shorten the recovery. The status still says 120 with a
        // millisecond to go, so that number is the full length and not a countdown. Another crew
        // of the same player is free meanwhile.
        await Bandit.CallAsync("RobberyApi.setBanditCrewStatusUpdatedOnClient", 1);
        Assert.Equal(120, (int)(await Bandit.CrewAsync())!["recoveryTimeInMin"]!);
        Assert.Equal(Refused, await Bandit.AmbushAsync(0, 1));
        Assert.Null(await Bandit.AmbushAsync(0, 1, crew: 2));

        Pass(1);
        Assert.Null(await Bandit.AmbushAsync(0, 1));
    }

    [Fact]
    public async Task ARefusedCallWinsNoSecondRollOfTheDice()
    {
        Dice.Roll = LoadedDice.BanditsLose;
        await Bandit.AmbushAsync(0, 1);
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1));

        // The robbery is due but the alarm has not rung, so the next call has to settle it. That
        // call is itself refused, and the loss it settled must be kept all the same: if it were
        // undone, the robbery would be rolled again with the dice that now win.
        PassAheadOfTheAlarm(HalfLeg);
        Assert.Equal(Refused, await Bandit.AmbushAsync(0, 1));
        Dice.Roll = LoadedDice.BanditsWin;

        Assert.False((bool)(await Bandit.CrewAsync())!["robberySuccessful"]!);
    }

    [Fact]
    public async Task NeitherLootNorAnAttemptIsLostToTheNextRobbery()
    {
        var (first, second) = (Start + HalfLeg, Start + (3 * HalfLeg));
        await Tycoon.PublishAsync(WireTrain.Leaving(Start, 0, 1, 2));
        await Bandit.AmbushAsync(0, 1);
        Pass(HalfLeg);
        // A winning crew has no recovery time, so it can be placed again at once and meets the
        // same train on its second leg.
        await Bandit.AmbushAsync(1, 2);
        Pass(Minute);

        // The older outcome stays in view until it is confirmed; only then does the newer one take
        // its place. After the last confirmation that outcome remains, marked as updated.
        Assert.Equal(first, await Bandit.DecidedAtAsync());
        await Bandit.CallAsync("RobberyApi.setBanditCrewStatusUpdatedOnClient", 1);
        Assert.Equal(second, await Bandit.DecidedAtAsync());
        await Bandit.CallAsync("RobberyApi.setBanditCrewStatusUpdatedOnClient", 1);
        Assert.True((bool)(await Bandit.CrewAsync())!["updatedOnClient"]!);

        var nextMessage = await Tycoon.ListenAsync();
        await nextMessage();
        Assert.Equal((first, false), await AttemptAsync());
        await Tycoon.CallAsync("RobberyApi.setTycoonStatusUpdatedOnClient");
        // Confirming twice in a row must not also confirm the second attempt, which the tycoon has
        // not yet been shown: it still comes up unconfirmed below.
        await Tycoon.CallAsync("RobberyApi.setTycoonStatusUpdatedOnClient");
        await nextMessage();
        Assert.Equal((second, false), await AttemptAsync());
        await Tycoon.CallAsync("RobberyApi.setTycoonStatusUpdatedOnClient");
        Assert.Equal((second, true), await AttemptAsync());

        async Task<(long, bool)> AttemptAsync()
        {
            var attempt = (await Tycoon.AttemptAsync())!;
            return ((long)attempt["lastRobbedTimestamp"]!, (bool)attempt["updatedOnClient"]!);
        }
    }

    [Fact]
    public async Task WhatFellDueWhileTheServerWasStoppedIsSettledInOrder()
    {
        var train = WireTrain.Leaving(Start, 0, 1, 2);
        // Crew 1 waits on the later leg and crew 2 on the earlier one, with one wagon between
        // them. Both meetings fall due while the server is down, so only settling by time of
        // meeting gives the cargo to crew 2, and at the time of the meeting, not of the restart.
        await Bandit.AmbushAsync(1, 2);
        await Bandit.AmbushAsync(0, 1, crew: 2);
        await Tycoon.PublishAsync(train with { Wagons = [train.Wagons[0]] });

        await RestartAsync(downFor: 600 * Minute);

        Assert.Equal((0, Start + HalfLeg), (await Bandit.DecidedAtAsync(), await Bandit.DecidedAtAsync(2)));
    }

    [Fact]
    public async Task CargoValuesCoverEveryRouteAndFollowEachJourneyOnce()
    {
        foreach (var region in new[] { 1, 2, 3 })
        {
            var map = JsonNode.Parse(File.ReadAllText($"{Host.DefaultAssetsFolder}/Maps/Region{region}.json"))!;
            var values = (await Bandit.CallAsync("RobberyApi.getAverageCargoValue", region)).AsArray();
            // The answer must list the same routes as the map file, in the same order.
            Assert.Equal(map["Routes"]!.AsArray().Select(EndsOf), values.Select(EndsOf));
            Assert.All(values, value => Assert.True((long)value!["value"]! > 0));
        }

        var usual = await ValuesAsync();
        var rich = WireTrain.Leaving(Start, 1, 0).Carrying(cargo => cargo with { Price = 5_000 });
        await Tycoon.PublishAsync(rich);
        var seen = await ValuesAsync();
        await Tycoon.PublishAsync(rich);

        // The rich cargo is worth 5,000 × 10 = 50,000. The value for its route has to rise but
        // stay below that, as an average would, while the other routes do not move. Publishing the
        // same journey again must add nothing.
        Assert.InRange(seen[0], usual[0] + 1, 50_000 - 1);
        Assert.Equal(usual[1..], seen[1..]);
        Assert.Equal(seen, await ValuesAsync());

        // The map file writes these names with a capital and the server without; the lookup is
        // case-sensitive and gives null for the spelling that is absent.
        static string EndsOf(JsonNode? route) =>
            $"{route!["SourceCityId"] ?? route["sourceCityId"]}-{route["TargetCityId"] ?? route["targetCityId"]}";

        async Task<long[]> ValuesAsync() =>
            [.. (await Bandit.CallAsync("RobberyApi.getAverageCargoValue", 1))
                .AsArray().Select(v => (long)v!["value"]!)];
    }

    [Fact]
    public async Task AStatusAskedAgainFollowsEveryChangeToWhatItIsMadeOf()
    {
        // Each change comes just after both players asked, so that what they are told next could be what was kept.
        var changes = new (string Name, Func<Task> Make)[]
        {
            ("crews lie in wait", async () =>
            {
                await Bandit.AmbushAsync(0, 1);
                await Bandit.AmbushAsync(1, 2, crew: 2);
            }),
            ("a robbery is settled", async () =>
            {
                await Tycoon.PublishAsync(WireTrain.Leaving(Now, 0, 1));
                Pass(Minute);
                // After the clock has moved, a call that is not about statuses comes first, so the
                // next status request is not what brings the server up to date.
                await Tycoon.CallAsync("ServerTimeApi.getServerTime");
            }),
            ("the crew's outcome is confirmed",
                () => Bandit.CallAsync("RobberyApi.setBanditCrewStatusUpdatedOnClient", 1)),
            ("the attempt is noted", () => Tycoon.CallAsync("RobberyApi.setTycoonStatusUpdatedOnClient")),
            ("the crews in the region are called off", () => Bandit.CallAsync("RobberyApi.deleteRobbers", 1)),
            ("a crew lies in wait again", async () => await Bandit.AmbushAsync(0, 1, crew: 2)),
            ("the statuses are deleted", async () =>
            {
                await Bandit.CallAsync("RobberyApi.deleteRobberyStatus");
                await Tycoon.CallAsync("RobberyApi.deleteRobberyStatus");
            }),
        };

        foreach (var (name, make) in changes)
        {
            await StatusesAsync();
            await StatusesAsync();
            await make();
            var told = await StatusesAsync();

            // A server that starts afresh works every status out from what it stored.
            await RestartAsync();
            // The message names the change after which the two answers differ, which a plain
            // comparison of the texts would not tell.
            Assert.True(told == await StatusesAsync(), $"After {name}: {told}");
        }

        // Joins both players' answers into one text, so a difference in either one, even in the
        // order of fields, fails the comparison.
        async Task<string> StatusesAsync()
        {
            const string Status = "RobberyApi.getRobberyStatus";
            return $"{await Bandit.CallAsync(Status)} {await Tycoon.CallAsync(Status)}";
        }
    }
}
