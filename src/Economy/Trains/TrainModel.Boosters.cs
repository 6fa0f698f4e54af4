/*
 * Keeps the train's timed speed and protection boosters and answers what is in force at a given
 * moment. Queries take the current time from the caller, filter the boosters into a reused list
 * and take the largest duration or end time from it. Overlapping boosters therefore never add up
 * in these figures. Adding a speed booster also recalculates the order times, and expired boosters
 * stay stored until the clearing methods remove them.
 */
namespace Orvel.Economy;

public sealed partial class TrainModel
{
    // Refilled by every query: the views ask each frame.
    private readonly List<SpeedBooster> activeSpeedBoosters = [];
    private readonly List<ProtectionBooster> activeProtectionBoosters = [];

    public void AddSpeedBooster(long durationInMillis, int speedBoostParcent, long nowInMillis)
    {
        // The percentage is stored as a fraction, so 25 becomes 0.25; dividing by 100.0 keeps the
        // decimals that whole-number division would lose.
        speedBoosters.Add(new SpeedBooster
        {
            duration = durationInMillis,
            speedBoosterPercent = speedBoostParcent / 100.0,
            speedBoosterStartTime = nowInMillis,
            speedBoosterEndTime = nowInMillis + durationInMillis,
        });
        // The booster has to be in the list first, so that the new order times can take it into
        // account. Without an active route this changes no times.
        RecalculateOrders(nowInMillis);
        NotifyOnTrainDirtyListener();
    }

    public void AddProtectionBooster(long durationInMillis, int protectionValue, long nowInMillis)
    {
        protectionBoosters.Add(new ProtectionBooster
        {
            protectionValue = protectionValue,
            startTime = nowInMillis,
            endTime = nowInMillis + durationInMillis,
        });
        // Protection has no bearing on travel time, so the orders are not recalculated here.
        NotifyOnTrainDirtyListener();
    }

    public bool HasSpeedBooster(long nowInMillis) => GetActiveSpeedBoosters(nowInMillis).Count > 0;

    public long GetSpeedBoosterDuration(long nowInMillis) =>
        Largest(GetActiveSpeedBoosters(nowInMillis), static booster => booster.duration, 0);

    /// <summary>
    /// Counts to the latest end: at 1,000, boosters ending at 4,000 and 6,000 leave 5,000. With
    /// none active, the floor of nowInMillis makes the result 0.
    /// </summary>
    public long GetSpeedBoosterRemainingTime(long nowInMillis) =>
        Largest(GetActiveSpeedBoosters(nowInMillis), static booster => booster.speedBoosterEndTime, nowInMillis)
        - nowInMillis;

    public bool HasProtectionBooster(long nowInMillis) => GetActiveProtectionBoosters(nowInMillis).Count > 0;

    public long GetProtectionBoosterDuration(long nowInMillis) =>
        Largest(GetActiveProtectionBoosters(nowInMillis), static booster => booster.endTime - booster.startTime, 0);

    public long GetProtectionBoosterRemainingTime(long nowInMillis) =>
        Largest(GetActiveProtectionBoosters(nowInMillis), static booster => booster.endTime, nowInMillis) - nowInMillis;

    /// <summary>
    /// Measured against the start of the journey and not the present, so boosters that ran out on
    /// the way are kept for reckoning its legs again. With a start time of -1, for a journey not
    /// started, no booster with a real end time goes.
    /// </summary>
    public void ClearOldSpeedBoosters() =>
        speedBoosters.RemoveAll(booster => booster.speedBoosterEndTime < activeRoute.startTime);

    public void ClearOldProtectionBoosters() =>
        protectionBoosters.RemoveAll(booster => booster.endTime < activeRoute.startTime);

    /// <summary>
    /// Returns atLeast for an empty list, which spares the callers a case of their own for no
    /// boosters.
    /// </summary>
    private static long Largest<T>(List<T> boosters, Func<T, long> measure, long atLeast)
    {
        var largest = atLeast;
        foreach (var booster in boosters)
        {
            largest = Math.Max(largest, measure(booster));
        }

        return largest;
    }

    /// <summary>
    /// Returns the shared list itself, so the result holds only until the next speed query and must
    /// not be kept or changed by the caller.
    /// </summary>
    private List<SpeedBooster> GetActiveSpeedBoosters(long nowInMillis)
    {
        activeSpeedBoosters.Clear();
        foreach (var booster in speedBoosters)
        {
            // The start counts and the end does not, so a booster from 1,000 to 4,000 is active at
            // 3,999 but no longer at 4,000.
            if (booster.speedBoosterStartTime <= nowInMillis && nowInMillis < booster.speedBoosterEndTime)
            {
                activeSpeedBoosters.Add(booster);
            }
        }

        return activeSpeedBoosters;
    }

    private List<ProtectionBooster> GetActiveProtectionBoosters(long nowInMillis)
    {
        activeProtectionBoosters.Clear();
        foreach (var booster in protectionBoosters)
        {
            if (booster.startTime <= nowInMillis && nowInMillis < booster.endTime)
            {
                activeProtectionBoosters.Add(booster);
            }
        }

        return activeProtectionBoosters;
    }

    /// <summary>A spell of extra speed, as a fraction of the base speed.</summary>
    public struct SpeedBooster
    {
        public long duration;
        public double speedBoosterPercent;
        public long speedBoosterStartTime;
        public long speedBoosterEndTime;
    }

    /// <summary>A spell of extra defence against bandits.</summary>
    public struct ProtectionBooster
    {
        public int protectionValue;
        public long startTime;
        public long endTime;
    }
}
