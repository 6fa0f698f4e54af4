/*
 * Checks what players ask about ambushes, trains and robbery outcomes, then passes it to the
 * classes that store them; it decides no ambush itself. StartAmbush and UpdateTrain put crews and
 * trains in place, and GetStatus merges waiting crews, outcomes and the reported attempt into one
 * answer. That answer is kept in statuses, which the stores tell to forget it when they change.
 * ConfirmCrewResult and NoteAttempt then let the next outcome or attempt be reported.
 */
namespace Orvel.Server;

/// <summary>The calls of "RobberyApi".</summary>
internal sealed class RobberyService(
    Atlas atlas,
    Ambushes ambushes,
    Trains trains,
    CrewResults results,
    TycoonAttempts attempts,
    HouseRivals house,
    CargoValues cargoValues,
    DirectMessages messages,
    RobberyStatuses statuses,
    ServerLimits limits)
{
    private static readonly int[] Crews = [1, 2];

    public void StartAmbush(Caller caller, string name, RouteDto route, int region, int crew, int strength)
    {
        Params.RequireName(name);
        RequireCrew(crew);
        Params.Require(strength > 0, "A crew's strength is positive.");
        Params.Require(atlas.Find(Leg.Of(region, route)) is not null, "The region has no such route.");
        // Place writes with REPLACE, so a crew that already waits must be turned away before it.
        if (ambushes.Of(caller.Id, crew) is not null)
        {
            throw RpcException.Refused("The crew is already lying in wait");
        }

        // A win sets a recovery of 0 minutes, so the crew may leave at once. A defeat sets 120,
        // which refuses it for 7,200,000 ms after the robbery.
        if (results.IsRecovering(caller, crew))
        {
            throw RpcException.Refused("The crew is still recovering");
        }

        var robber = new RobberDto(caller.Id, crew, strength, region, name, route);
        ambushes.Place(new Ambush(robber, caller.Now, house.NextTrainAfter(caller.Now)));
    }

    public void UpdateTrain(Caller caller, int region, TrainDto claimed)
    {
        Params.RequireName(claimed.TycoonName);
        Params.Require(atlas.RoutesOf(region).Count > 0, "There is no such region.");
        Params.Require(
            claimed.Wagons.TrueForAll(wagon => wagon is not null) && claimed.Routes.TrueForAll(leg => leg is not null),
            "A wagon or a route is missing.");
        // A null booster makes the comparison false, so it is refused just like a negative value.
        Params.Require(
            claimed.ProtectionValue >= 0 && claimed.ProtectionBoosters.TrueForAll(boost => boost?.ProtectionValue >= 0),
            "A protection value is missing or negative.");
        Params.Require(
            claimed.Wagons.Count <= limits.WagonsPerTrain, $"A train has at most {limits.WagonsPerTrain} wagons.");
        Params.Require(
            claimed.Routes.Count <= limits.LegsPerTrain, $"A train runs at most {limits.LegsPerTrain} legs.");
        Params.Require(
            claimed.ProtectionBoosters.Count <= limits.BoostersPerTrain,
            $"A train has at most {limits.BoostersPerTrain} protection boosters.");
        if (trains.CountOthers(caller.Id, region, claimed.Id) >= limits.TrainsPerPlayer)
        {
            throw RpcException.Refused($"A player runs at most {limits.TrainsPerPlayer} trains");
        }

        // The owner is taken from the session, whatever the claim says.
        var train = claimed with { OwnerCoreUserId = caller.Id };
        // Read before Save, because the earlier journey feeds into the new one and tells which
        // legs were already counted.
        var before = trains.PastOf(caller.Id, region, train.Id);
        var tracked = TrackedTrain.Published(region, train, caller.Now, before);
        trains.Save(tracked);
        // If the earlier journey was known until 5000, a leg with its midpoint at 5000 is skipped
        // and one at 5001 counts.
        cargoValues.Observe(tracked, knownUntil: before?.KnownUntil ?? 0);
        house.Watch(tracked);
    }

    public RobberyStatusDto GetStatus(Caller caller)
    {
        if (statuses.Known(caller.Id) is { } known)
        {
            return known;
        }

        // Asked again, it is the same: reporting the oldest attempt marks it reported, which it tells nothing of.
        var attempt = attempts.Report(caller.Id);
        var (waiting, outcomes) = (ambushes.Of(caller.Id), results.ToReport(caller.Id));
        // A waiting crew hides its own outcomes, and a crew with neither is dropped. With crew 1
        // waiting and crew 2 idle, the list has one entry.
        var status = new RobberyStatusDto(attempt, [.. Crews
            .Select(crew => waiting.Find(ambush => ambush.Robber.BanditCrewId == crew)?.Status
                ?? outcomes.GetValueOrDefault(crew))
            .OfType<BanditCrewStatusDto>()]);
        statuses.Learn(caller.Id, status);
        return status;
    }

    /// <returns>The player's status as last committed, if it is kept in memory.</returns>
    public RobberyStatusDto? PublishedStatus(long player) => statuses.Published(player);

    /// <summary>
    /// Confirms one outcome a call, the oldest; with none left it changes nothing.
    /// </summary>
    public void ConfirmCrewResult(Caller caller, int crew)
    {
        RequireCrew(crew);
        results.ConfirmOldest(caller.Id, crew);
    }

    public void NoteAttempt(Caller caller)
    {
        // The second check runs only once the first has succeeded, so the player is prompted to
        // fetch again just when another attempt remains.
        if (attempts.NoteReported(caller.Id) && attempts.HasUnnoted(caller.Id))
        {
            messages.Send(DirectMessage.FetchRobberyStatus(caller.Id));
        }
    }

    /// <summary>Whether the player may have missed a message while not listening.</summary>
    public bool HasNewsFor(long player) => attempts.HasUnnoted(player) || results.HasUnconfirmed(player);

    public List<AverageCargoValueDto> GetCargoValues(int region) => cargoValues.Of(region);

    public List<RobberDto> GetRobbers(int region) => ambushes.In(region).ConvertAll(ambush => ambush.Robber);

    public List<TrainDto> GetTrains(Caller caller) => trains.Of(caller.Id, limits.TrainsPerPlayer);

    public void DeleteRobbers(Caller caller, int region) => ambushes.LiftAll(caller.Id, region);

    /// <summary>
    /// Lifts the player's crews in every region, unlike DeleteRobbers, and leaves saved trains
    /// alone.
    /// </summary>
    public void DeleteStatus(Caller caller)
    {
        ambushes.LiftAll(caller.Id);
        results.Forget(caller.Id);
        attempts.Forget(caller.Id);
    }

    private static void RequireCrew(int crew) => Params.Require(Crews.Contains(crew), "There is no such crew.");
}
