using ServerApi;

namespace Orvel.Economy;

/// <summary>The game's clock in milliseconds since 1970, its offset to the server's, and duration texts.</summary>
public sealed class TimeManager(ServerTimeApi? timeApi)
{
    private static readonly DateTime epochStarTime = DateTime.UnixEpoch;

    /// <summary>Device clock minus server clock.</summary>
    private long serverTimeDiff;

    public bool FetchDone { get; private set; }

    /// <summary>The device clock, for saved records that hold no manager.</summary>
    internal static long DeviceMillis => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>A duration to the nearest second, as 04:05 or, from an hour on, 25:04:05.</summary>
    public static string GetFormattedTimeStr(long milliseconds)
    {
        var (minutes, seconds) = Math.DivRem((milliseconds + 500) / 1000, 60);
        return minutes >= 60 ? $"{minutes / 60:D2}:{minutes % 60:D2}:{seconds:D2}" : $"{minutes:D2}:{seconds:D2}";
    }

    public long getCurrentTimeInMillis() => DeviceMillis;

    public long getCurrentTimeInSec() => DeviceMillis / 1000;

    public DateTime FromEpochTime(long epochTime) => epochStarTime.AddMilliseconds(epochTime);

    public long GetServerTimeInMillis() => ConvertToServerTimeInMillis(DeviceMillis);

    public long ConvertToServerTimeInMillis(long clientTime) => clientTime - serverTimeDiff;

    /// <summary>The start of the UTC day that contains the given time.</summary>
    public long GetServerMidnightInMillis(long milliseconds) =>
        new DateTimeOffset(FromEpochTime(milliseconds).Date).ToUnixTimeMilliseconds();

    public string GetTimeLeftStr(long timestamp)
    {
        var left = timestamp - DeviceMillis;
        return left < 0 ? "-" + GetFormattedTimeStr(-left) : GetFormattedTimeStr(left);
    }

    public void OnCurrentUserLoaded()
    {
        Logger.Log("TimeManager.OnCurrentUserLoaded");
        if (timeApi is not null)
        {
            FetchServerTime(timeApi);
        }
    }

    private void FetchServerTime(ServerTimeApi api)
    {
        FetchDone = false;
        var startFetchTime = DeviceMillis;
        var request = api.GetServerTime();
        request.Then(answer => OnFetchServerTimeDone(answer, startFetchTime));
        request.Catch(OnFetchServerTimeError);
    }

    private void OnFetchServerTimeDone(ServerTimeDto? answer, long startFetchTime)
    {
        FetchDone = true;
        if (answer is null)
        {
            return;
        }

        // The server read its clock about half a round trip ago.
        var now = DeviceMillis;
        serverTimeDiff = now - answer.ServerTimeInMillis - (now - startFetchTime) / 2;
    }

    private static void OnFetchServerTimeError(Exception error) => Logger.Log("message: " + error.Message);
}
