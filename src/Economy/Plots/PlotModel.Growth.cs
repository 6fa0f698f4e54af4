namespace Orvel.Economy;

public sealed partial class PlotModel
{
    private const long NoChange = -1;

    /// <summary>Speeds growth up for a while. Only whole hundreds count: 100 to 199 percent doubles it.</summary>
    public void AddBooster(long duration, long growthStartTime, int growthBoosterPercent) =>
        GrowthBoosters.Add(
            new GrowthBooster(duration, 1 + growthBoosterPercent / 100, growthStartTime, growthStartTime + duration));

    public void ClearOldBoosters(long now) => GrowthBoosters.RemoveAll(booster => booster.growthEndTime < now);

    public List<GrowthBooster> GetActiveGrowthBoosters(long t) =>
        GrowthBoosters.FindAll(booster => booster.IsActive(t));

    public bool HasGrowthBooster() => GetGrowthBoosterRemainingTime() > 0;

    public long GetGrowthBoosterDuration() => LargestOfActive(static (booster, _) => booster.duration);

    public long GetGrowthBoosterRemainingTime() =>
        LargestOfActive(static (booster, now) => booster.growthEndTime - now);

    /// <summary>The milliseconds that one unit takes at time t.</summary>
    public long GetGrowthSpeed(long t)
    {
        double millisPerUnit = Resource.growthSpeed;
        foreach (var booster in GrowthBoosters)
        {
            if (booster.IsActive(t))
            {
                millisPerUnit /= booster.growthBoosterFactor;
            }
        }

        return (long)millisPerUnit;
    }

    /// <summary>The first instant after t at which a booster starts or ends, or -1.</summary>
    public long GetNextSpeedChange(long t)
    {
        var next = NoChange;
        foreach (var booster in GrowthBoosters)
        {
            var change = booster.growthStartTime > t ? booster.growthStartTime : booster.growthEndTime;
            if (change > t && (next == NoChange || change < next))
            {
                next = change;
            }
        }

        return next;
    }

    /// <summary>
    /// Walks the stretches of constant speed from the production start until the wanted units have grown, and answers
    /// how many had grown by now and when the last of them is ready.
    /// </summary>
    (float Grown, long FullAt) Grow(int wanted, long now)
    {
        var from = EpochLastUpdated;
        var unitsAtFrom = 0f;
        var grown = 0f;
        while (true)
        {
            float millisPerUnit = GetGrowthSpeed(from);
            var change = GetNextSpeedChange(from);
            var until = change == NoChange ? long.MaxValue : change;
            if (from < now)
            {
                grown += (Math.Min(until, now) - from) / millisPerUnit;
            }

            var unitsAtUntil = unitsAtFrom + (until - from) / millisPerUnit;
            if (change == NoChange || unitsAtUntil >= wanted)
            {
                return (grown, from + (long)((wanted - unitsAtFrom) * millisPerUnit));
            }

            from = until;
            unitsAtFrom = unitsAtUntil;
        }
    }

    private long LargestOfActive(Func<GrowthBooster, long, long> measure)
    {
        var now = nowInEpoch;
        var largest = 0L;
        foreach (var booster in GrowthBoosters)
        {
            if (booster.IsActive(now))
            {
                largest = Math.Max(largest, measure(booster, now));
            }
        }

        return largest;
    }

    /// <summary>A time in which the time per unit is divided by a factor.</summary>
    public readonly record struct GrowthBooster(
        long duration, double growthBoosterFactor, long growthStartTime, long growthEndTime)
    {
        public bool IsActive(long t) => growthStartTime <= t && t < growthEndTime;
    }
}
