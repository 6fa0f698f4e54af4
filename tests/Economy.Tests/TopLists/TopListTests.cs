/*
 * Checks which score and fetch calls go to the top list service when coins are earned, loot is
 * taken or a region is entered. The SDK double records calls in Sdk.Rpcs, and the tests compare
 * their parameters or answer and fail them by hand. Regional lists carry the region id at the end
 * of their name.
 */
using ServerApi;

namespace Orvel.Economy.Tests;

public sealed class TopListTests : SmallWorldTest
{
    private const string FetchCall = "TopListApi.getToplist";

    private TopListManager Lists => Hub.TopListManager;

    /// <summary>
    /// Evaluated afresh on each read, so it reflects the calls recorded up to that moment.
    /// </summary>
    private IEnumerable<string> Sent =>
        Sdk.Rpcs.Where(call => call.Method.StartsWith("TopListApi.")).Select(call => call.Params);

    [Fact]
    public void EarningsGoToTheNetWorthAndTheRegionsListWhichAreFetchedBack()
    {
        // Earned before the region changes, so that the two totals differ later: net worth 100 +
        // 500 = 600, but 500 for region 2.
        Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseCount(100);
        Hub.CurrentRegionManager.SetCurrentRegionId(2);
        // Drops the calls caused by the setup, leaving those of the next increase.
        Sdk.Rpcs.Clear();

        Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseCount(500);

        Assert.Equal(
            [
                """["NET_WORTH","Casey",600]""",
                """["NET_WORTH"]""",
                """["REGION_EARNINGS_2","Casey",500]""",
                """["REGION_EARNINGS_2"]""",
            ],
            Sent);
    }

    [Fact]
    public void LootGoesUnderTheCrewsNameAlsoOnEnteringARegion()
    {
        Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseRobberyCount(70);
        // The 70 must be saved before the region changes, as they are expected again on the return
        // to region 1.
        Hub.OrvelCoinsManager.Save();
        Hub.PlayerManager.SetBanditName("Dust Devils");
        Hub.CurrentRegionManager.SetCurrentRegionId(2);
        Assert.Empty(Sent);

        Hub.CurrentRegionManager.SetCurrentRegionId(1);
        // The score sent is the new total, 70 + 5 = 75, not the increase.
        Hub.OrvelCoinsManager.GetOrvelCoins().IncreaseRobberyCount(5);

        Assert.Equal(
            ["""["ROBBERY_EARNINGS_1","Dust Devils",70]""", """["ROBBERY_EARNINGS_1","Dust Devils",75]"""],
            Sdk.RpcsTo("TopListApi.saveScore").Select(call => call.Params));
    }

    [Fact]
    public void APreloadCountsOnlyTheAnswersToItsOwnRequests()
    {
        Lists.OnCurrentUserLoaded();
        Assert.Equal(["""["NET_WORTH"]""", """["REGION_EARNINGS_1"]""", """["ROBBERY_EARNINGS_1"]"""], Sent);
        // A separate request for the same list, placed between two preloads; its answer must not
        // count towards either.
        Lists.FetchTopList("ROBBERY_EARNINGS_1");
        Lists.OnCurrentUserLoaded();

        // Fails each call except the last, the second preload's request for the robbery list. The
        // preload must still be waiting, however many other answers came in.
        Sdk.Rpcs[..^1].ForEach(call => Sdk.Fail(call));
        Sdk.Pump();
        Assert.False(Lists.FetchDone);
        Assert.Equal("UNKNOWN", Lists.GetTopList(TopListType.ROBBERY_EARNINGS).Name);

        Answer(FetchCall, new TopListDto("ROBBERY_EARNINGS_1", [new TopListItemDto(7, "Rustlers", 90)]));
        // The preload is done although its other two requests failed: a failure counts as an
        // answer.
        Assert.True(Lists.FetchDone);
        Assert.Equal(90, Assert.Single(Lists.GetTopList(TopListType.ROBBERY_EARNINGS).Items!).Score);
    }
}
