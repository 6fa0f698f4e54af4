namespace Orvel.Server;

/// <summary>
/// How much one player can make the server keep or send. Each default is set well above what the game itself ever
/// does, so that no honest game is refused; what goes beyond is refused with an error, or the oldest is let go.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>The trains a player may publish. The game runs at most three in each of its three regions.</summary>
    public int TrainsPerPlayer { get; init; } = 32;

    /// <summary>The largest train type has five wagons.</summary>
    public int WagonsPerTrain { get; init; } = 16;

    /// <summary>
    /// A journey finishes its leg and then serves at most five orders, ten stops each at most eleven legs on from the
    /// last, since no map has more than twelve cities: 111 legs.
    /// </summary>
    public int LegsPerTrain { get; init; } = 256;

    /// <summary>
    /// A protection booster lasts ten minutes, one is used at a time, and the game forgets those that ended before the
    /// journey began.
    /// </summary>
    public int BoostersPerTrain { get; init; } = 64;

    /// <summary>The game stands in seven lists: earnings and robbery earnings in each region, and net worth.</summary>
    public int TopListsPerPlayer { get; init; } = 32;

    /// <summary>
    /// The bytes of all the answers to one request. The game sends one call at a time, and its longest answer, a top
    /// list, stays under 50 KB; all the trains a player may publish, at their largest, take a little over 1 MiB.
    /// </summary>
    public int LargestAnswer { get; init; } = 2 * 1024 * 1024;

    /// <summary>The bytes of one tracking event. The game's are a line of a few hundred.</summary>
    public int LargestEvent { get; init; } = 4 * 1024;

    /// <summary>A player's latest tracking events. The game sends a few for each harvest or sale.</summary>
    public int EventsPerPlayer { get; init; } = 5_000;

    /// <summary>The latest tracking events of all players.</summary>
    public int Events { get; init; } = 200_000;

    /// <summary>A player's latest crash reports, each of which the SDK keeps under 256 KiB.</summary>
    public int CrashesPerPlayer { get; init; } = 20;

    /// <summary>The latest crash reports of all players.</summary>
    public int Crashes { get; init; } = 1_000;

    /// <summary>
    /// Message streams open at once for one player. A game listens on one, and dials again when it breaks, perhaps
    /// before the server has seen the old one close.
    /// </summary>
    public int StreamsPerPlayer { get; init; } = 4;
}
