namespace Orvel.Server;

/// <summary>A player's train as last published, with what bandits have done to it.</summary>
/// <param name="Losses">The cargo taken that its owner's game has not yet removed.</param>
internal sealed record TrackedTrain(
    int Region, TrainDto Train, long PublishedAt, long LastAmbushedAt, List<TrackedTrain.Loss> Losses)
{
    /// <summary>Bandits wait half way along a leg.</summary>
    public static long MidpointOf(RouteDto route) =>
        route.SourceCityDepartureTime + ((route.TargetCityArrivalTime - route.SourceCityDepartureTime) / 2);

    /// <summary>What a new publication of the train carries over from this one.</summary>
    public Past History => new(LastAmbushedAt, Losses, Train.Routes.LastOrDefault()?.TargetCityArrivalTime ?? 0);

    /// <param name="before">What the train's last publication left, if it was published before.</param>
    public static TrackedTrain Published(int region, TrainDto train, long now, Past? before) => before is null
        ? new(region, train, now, 0, [])
        : new(region, train, now, before.LastAmbushedAt, before.Losses.FindAll(loss => train.Wagons.Exists(loss.CouldBe)));

    /// <summary>The legs still to be run with cargo aboard. A train is ambushed at most once on each.</summary>
    public IEnumerable<(int Step, RouteDto Route)> OpenToAmbush() => Train.Routes.Index().Where(entry =>
        entry.Item.SourceCityDepartureTime > LastAmbushedAt
        && entry.Item.TargetCityArrivalTime > Math.Max(PublishedAt, entry.Item.SourceCityDepartureTime)
        && LoadedOn(entry.Item).Count > 0);

    public List<WagonDto> LoadedOn(RouteDto route)
    {
        var wagons = Train.Wagons.ToList();
        foreach (var loss in Losses)
        {
            // The game moves cargo forward when a wagon empties, so a loss follows its cargo, not its wagon.
            if (wagons.Where(loss.CouldBe).MinBy(wagon => wagon.Id != loss.Wagon.Id) is { } emptied)
            {
                wagons.Remove(emptied);
            }
        }

        return wagons.FindAll(wagon => wagon.Order.IsAboardAt(MidpointOf(route)));
    }

    /// <param name="KnownUntil">When the journey that it last published ends.</param>
    internal sealed record Past(long LastAmbushedAt, List<Loss> Losses, long KnownUntil);

    internal sealed record Loss(WagonDto Wagon, long RobbedAt)
    {
        /// <summary>The same goods picked up after the robbery are a new load.</summary>
        public bool CouldBe(WagonDto wagon) =>
            wagon.Order.PickupTime <= RobbedAt
            && wagon.Order with { PickupTime = Wagon.Order.PickupTime, SellTime = Wagon.Order.SellTime } == Wagon.Order;
    }
}
