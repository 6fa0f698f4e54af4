/*
 * Checks how remaining time is written out and how the game's clock is set by the server's answer.
 */
using ServerApi;

namespace Orvel.Economy.Tests;

public sealed class TimeManagerTests : SmallWorldTest
{
    /// <summary>
    /// Rounding comes before the split into units: 3,599,500 ms becomes 3,600 s and so gains an
    /// hours field. Hours run on past 24.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(61_499, "01:01")]
    [InlineData(61_500, "01:02")]
    [InlineData(3_599_499, "59:59")]
    [InlineData(3_599_500, "01:00:00")]
    [InlineData(90_000_000, "25:00:00")]
    [InlineData(-90_000, "-01:30")]
    public void TimeLeftIsShownToTheNearestSecond(long millis, string expected) =>
        Assert.Equal(expected, Hub.TimeManager.GetTimeLeftStr(Game.Now + millis));

    [Fact]
    public void ServerTimeAllowsForHalfTheRoundTrip()
    {
        var time = Hub.TimeManager;
        time.OnCurrentUserLoaded();
        Game.Advance(200);
        Assert.Equal(Game.Now, time.GetServerTimeInMillis());

        // The answer comes 200 ms after the call, so 100 ms are added to the server's lead of
        // 10,000.
        Answer("ServerTimeApi.getServerTime", new ServerTimeDto(Game.Now + 10_000));

        Assert.Equal(Game.Now + 10_100, time.GetServerTimeInMillis());

        time.OnCurrentUserLoaded();
        Assert.False(time.FetchDone);
        // An empty answer ends the fetch but keeps the earlier offset.
        Answer("ServerTimeApi.getServerTime", null);

        Assert.True(time.FetchDone);
        Assert.Equal(Game.Now + 10_100, time.GetServerTimeInMillis());
    }
}
