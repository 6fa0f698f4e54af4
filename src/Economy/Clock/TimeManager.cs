namespace Orvel.Economy;

/// <summary>The game's clock in milliseconds since 1970, its offset to the server's, and duration texts.</summary>
public sealed class TimeManager
{
    private static readonly DateTime epochStarTime = DateTime.UnixEpoch;

    /// <summary>Device clock minus server clock.</summary>
    private readonly long serverTimeDiff = 0;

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
}
