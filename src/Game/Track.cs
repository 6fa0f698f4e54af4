/*
 * Turns game events into tracking strings through AutoCompletingBuilder and passes them to the SDK
 * through Send. Time, level and region are read at the moment of the call, so a caller reports a
 * change after making it, as Wallet does when it saves a payment first.
 */
using Orvel.Platform;
using Orvel.Train;

namespace Orvel.Game;

/// <summary>Sends the game's tracking events, filling in the time, the region and the player's level.</summary>
internal static class Track
{
    private static long Seconds => Hub.Managers.TimeManager.getCurrentTimeInSec();
    private static int Level => Hub.Managers.PlayerManager.GetPlayerLevel();

    /// <summary>
    /// The amount carries a sign and the balance is read here, after the change: paying 200 out of
    /// 500 is sent as -200 with a balance of 300.
    /// </summary>
    public static void Cash(int amount, string reason, string details) => Send(
        AutoCompletingBuilder.TrainCashTransaction(
            Seconds, amount, Hub.Money.GetCount(), Hub.Money.AccumulatedCount(), Level, Hub.RegionId, reason, details));

    /// <summary>
    /// The balance comes from the caller, unlike in Cash, and the resource goes out by name, looked
    /// up from its id.
    /// </summary>
    public static void Product(int resourceId, int amount, int balance, string reason) => Send(
        AutoCompletingBuilder.TrainProductTransaction(
            Seconds, amount, balance, Level, Hub.RegionId, reason, Hub.Resource(resourceId).name));

    public static void RegionGoal(string name, int target, int amount, int balance, bool reached) => Send(
        AutoCompletingBuilder.TrainRegionGoal(
            Seconds, Hub.RegionId, Level, name, target, amount, balance, YesNo(reached)));

    public static void BanditMode(bool notified) =>
        Send(AutoCompletingBuilder.TrainBanditMode(Seconds, Hub.RegionId, Level, YesNo(notified)));

    public static void AmbushPlaced(string route, long reward, int recoveryMinutes, int crewId) => Send(
        AutoCompletingBuilder.TrainAmbushPlaced(Seconds, Hub.RegionId, Level, route, reward, recoveryMinutes, crewId));

    /// <summary>
    /// Both flags are sent as text, Y or N for the attacker and Succ or Fail for the outcome.
    /// </summary>
    public static void AmbushShown(bool isAttacker, bool succeeded, int recoveryMinutes, int crewId) => Send(
        AutoCompletingBuilder.TrainAmbushShown(
            Seconds, Hub.RegionId, Level, YesNo(isAttacker), succeeded ? "Succ" : "Fail", recoveryMinutes, crewId));

    private static string YesNo(bool value) => value ? "Y" : "N";

    private static void Send(string trackingEvent) => OrvelSdk.Tracking.TrackEvent(trackingEvent);
}
