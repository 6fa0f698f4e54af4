/*
 * Checks the house, the server's own rivals who rob and get robbed when few people play. Each test
 * restarts the server with the house on, moves the clock by hand and reads the outcome through the
 * same calls a player would use. House earnings are read from the top lists, where the house holds
 * places of its own.
 */
namespace Orvel.Server.Tests;

public sealed class HouseTests : ServerTest
{
    [Fact]
    public async Task ALonePlayersAmbushIsDecidedWithinMinutesOnEveryRoute()
    {
        await RestartAsync(houseRivals: true);
        foreach (var region in new[] { 1, 2, 3 })
        {
            foreach (var route in (await Bandit.CallAsync("RobberyApi.getAverageCargoValue", region)).AsArray())
            {
                var leg = new WireTrain.Leg((int)route!["sourceCityId"]!, -1, (int)route["targetCityId"]!, -1);
                await Bandit.CallAsync("RobberyApi.startAmbush", "Rob", leg, region, 1, 140);
                Pass(3 * Minute);

                var result = (await Bandit.CrewAsync())!;
                // Crew 1 is sent out again on the next route, so its result is acknowledged first.
                await Bandit.CallAsync("RobberyApi.setBanditCrewStatusUpdatedOnClient", 1);
                // The lower bound excludes the moment of departure, and an undecided ambush, whose
                // time is 0, fails as well. Loot may vary around the route's average: for a value
                // of 1,000, from 400 to 2,500.
                Assert.InRange((long)result["lastRobberyTimestamp"]!, Now - (3 * Minute) + 1, Now);
                Assert.InRange((double)result["loot"]!["totalPrice"]! / (double)route["value"]!, 0.4, 2.5);
                Assert.NotEmpty((string)result["tycoonName"]!);
            }
        }
    }

    [Fact]
    public async Task TheHouseLaysTheOddAmbushOnABusyPlayer()
    {
        await RestartAsync(houseRivals: true);
        var attempts = new HashSet<long>();
        var lootBefore = await HouseLootAsync();
        for (var minute = 0; minute < 120; minute++)
        {
            // A fresh train leaves each minute, so the house has something to ambush throughout
            // the two hours.
            await Tycoon.PublishAsync(WireTrain.Leaving(Now, 0, 1, 2));
            Pass(Minute);
            if (await Tycoon.AttemptAsync() is { } attempt)
            {
                // Attempts are gathered by timestamp, so one that is reported twice counts once.
                attempts.Add((long)attempt["lastRobbedTimestamp"]!);
                await Tycoon.CallAsync("RobberyApi.setTycoonStatusUpdatedOnClient");
            }
        }

        Assert.InRange(attempts.Count, 3, 8);
        Assert.True(attempts.Min() >= Start + (15 * Minute));
        await RestartAsync(houseRivals: true);
        // Each attempt earns the house 250, so four would add 1,000. Reading after a restart shows
        // that the loot was stored.
        Assert.Equal(lootBefore + (250 * attempts.Count), await HouseLootAsync());
    }

    [Fact]
    public async Task AListLookedAtAsSoonAsTheClockJumpsHoldsTheLootOfWhatFellDueMeanwhile()
    {
        await RestartAsync(houseRivals: true);
        var attempts = new HashSet<long>();
        var lootBefore = await HouseLootAsync();
        for (var minute = 0; minute < 120; minute++)
        {
            await Tycoon.PublishAsync(WireTrain.Leaving(Now, 0, 1, 2));
            PassAheadOfTheAlarm(Minute);
            // The list is read before anything else touches the server after the jump. Asking for
            // the attempt first could settle what fell due and hide a stale list.
            var loot = await HouseLootAsync();
            if (await Tycoon.AttemptAsync() is { } attempt)
            {
                attempts.Add((long)attempt["lastRobbedTimestamp"]!);
                await Tycoon.CallAsync("RobberyApi.setTycoonStatusUpdatedOnClient");
            }

            Assert.Equal(lootBefore + (250 * attempts.Count), loot);
        }

        // Without an attempt the comparison in the loop would hold trivially.
        Assert.NotEmpty(attempts);
    }

    [Fact]
    public async Task TheSwitchAlsoHoldsForAWorldThatWasPlayedTheOtherWay()
    {
        string[] lists = ["NET_WORTH", "REGION_EARNINGS_3", "ROBBERY_EARNINGS_2"];
        await RestartAsync(houseRivals: true);
        await Assert.AllAsync(lists, async list => Assert.Equal(5, (await PlacesAsync(list)).Count));
        await Bandit.AmbushAsync(0, 1);

        // The ambush was laid while the house was on, but the hour of downtime passes with it off,
        // so nobody may decide it. Its places vanish from the lists too.
        await RestartAsync(houseRivals: false, downFor: 60 * Minute);
        await Assert.AllAsync(lists, async list => Assert.Empty(await PlacesAsync(list)));
        Assert.Equal(0, await Bandit.DecidedAtAsync());

        await RestartAsync(houseRivals: true);
        // The same ambush is still waiting, and the returning house settles it within the usual
        // three minutes.
        Pass(3 * Minute);
        Assert.NotEqual(0, await Bandit.DecidedAtAsync());
    }

    /// <summary>
    /// No player robs anyone in the tests that use this sum, so changes in it come from the house.
    /// </summary>
    private async Task<long> HouseLootAsync() =>
        (await PlacesAsync("ROBBERY_EARNINGS_1")).Sum(place => (long)place!["score"]!);

    private async Task<JsonArray> PlacesAsync(string list) =>
        (await Tycoon.CallAsync("TopListApi.getToplist", list))["items"]!.AsArray();
}
