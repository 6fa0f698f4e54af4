namespace Orvel.Server;

/// <summary>Decides ambushes in the order of their meetings, however long ago those fell due.</summary>
internal sealed class Referee(
    Ambushes ambushes,
    Trains trains,
    CrewResults results,
    TycoonAttempts attempts,
    HouseRivals house,
    CargoValues cargoValues,
    DirectMessages messages,
    Random dice)
{
    /// <summary>When the next ambush falls due, as what was last committed says.</summary>
    public long? NextDue => ambushes.NextDue;

    /// <summary>For the writer: the earliest that an ambush may fall due, which is never later than the next.</summary>
    public long? EarliestDue => ambushes.EarliestDue;

    /// <summary>For the writer: whether an ambush has fallen due by then.</summary>
    public bool AnyDueBy(long time) => ambushes.AnyDueBy(time);

    public void SettleUntil(long now)
    {
        while (NextDue is { } due && due <= now)
        {
            if (ambushes.FirstDueAt(due) is not { } ambush)
            {
                ambushes.SetAsideDueAt(due);
                continue;
            }

            var meeting = trains.NextMeeting(ambush);
            if (meeting?.Time <= due)
            {
                if (trains.Find(meeting.Owner, ambush.Leg.Region, meeting.TrainId) is { } tracked)
                {
                    AttackPlayer(ambush, meeting, tracked);
                }
                else
                {
                    trains.SetAside(meeting.Owner, ambush.Leg.Region, meeting.TrainId);
                }
            }
            else if (ambush.HouseTrainAt <= due)
            {
                AttackHouse(ambush, due);
            }
            else
            {
                ambushes.Postpone(ambush.Robber, new[] { meeting?.Time, ambush.HouseTrainAt }.Min());
            }
        }
    }

    private void AttackPlayer(Ambush ambush, Meeting meeting, TrackedTrain tracked)
    {
        var train = tracked.Train;
        var route = train.Routes[meeting.Step];
        var loaded = tracked.LoadedOn(route);
        var wagon = loaded[dice.Next(loaded.Count)];
        var defence = train.DefenceAt(meeting.Time);

        var target = new Target(train.TycoonName ?? "", train.TrainTypeId, defence, wagon.Order.AsLoot());
        var robbed = Attack(ambush.Robber, target, meeting.Time);

        trains.Save(tracked with
        {
            LastAmbushedAt = meeting.Time,
            Losses = robbed ? [.. tracked.Losses, new(wagon, meeting.Time)] : tracked.Losses,
        });
        attempts.Add(meeting.Owner, new TycoonStatusDto(
            meeting.Time,
            robbed,
            ambush.Robber.Name,
            ambush.Robber.BanditCrewStrength,
            defence,
            wagon,
            route,
            train.TrainTypeId,
            UpdatedOnClient: false));
        messages.Send(DirectMessage.FetchRobberyStatus(meeting.Owner));
    }

    private void AttackHouse(Ambush ambush, long time)
    {
        var target = house.TrainOn(ambush.Leg);
        cargoValues.Observe(ambush.Leg, target.Loot.TotalPrice);
        Attack(ambush.Robber, target, time);
    }

    /// <returns>Whether the bandits won.</returns>
    private bool Attack(RobberDto robber, Target target, long time)
    {
        double strength = robber.BanditCrewStrength;
        var won = dice.NextDouble() < strength / (strength + target.Defence);
        ambushes.Lift(robber);
        if (HouseTycoon.WithId(robber.CoreUserId) is { } rival)
        {
            house.CountLoot(rival, robber.RegionId, won ? target.Loot.TotalPrice : 0);
            return won;
        }

        // The game shows what was at stake after a defeat too, and pays it only after a win.
        results.Add(robber.CoreUserId, new BanditCrewStatusDto(
            robber.BanditCrewId,
            time,
            won,
            target.TycoonName,
            robber.BanditCrewStrength,
            target.Defence,
            target.TrainTypeId,
            target.Loot,
            robber.RouteToRob,
            won ? 0 : Ambush.LayLowMinutes,
            UpdatedOnClient: false));
        messages.Send(DirectMessage.FetchRobberyStatus(robber.CoreUserId));
        return won;
    }
}
