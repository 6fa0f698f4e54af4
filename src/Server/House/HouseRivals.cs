namespace Orvel.Server;

/// <summary>
/// The house tycoons' part in the game, so that a lone player has someone to rob, to fear and to beat. Their trains
/// run on every route, but one is made up only when an ambush is there to see it.
/// </summary>
internal sealed class HouseRivals(bool playing, Atlas atlas, Ambushes ambushes, TopLists topLists, Random dice)
{
    private const string NetWorthList = "NET_WORTH";
    private const int Second = 1000;
    private const int Minute = 60 * Second;
    private const int OnlyCrew = 1;

    private readonly Dictionary<long, long> nextRaidByPlayer = [];

    /// <summary>Brings the stored world in line with whether the house plays this time.</summary>
    public void TakeSeats(long now)
    {
        foreach (var tycoon in HouseTycoon.All)
        {
            if (playing)
            {
                EnterTopLists(tycoon);
            }
            else
            {
                ambushes.LiftAll(tycoon.Id);
                FirstScoresOf(tycoon).ForEach(entry => topLists.Leave(tycoon.Id, entry.List));
            }
        }

        foreach (var ambush in atlas.Regions.SelectMany(ambushes.In))
        {
            // A route may have left the map since the ambush was placed.
            if (atlas.Find(ambush.Leg) is null)
            {
                ambushes.Lift(ambush.Robber);
            }
            else if (ambush.Robber.CoreUserId >= Accounts.FirstPlayerId && playing != ambush.HouseTrainAt.HasValue)
            {
                ambushes.Place(ambush with { HouseTrainAt = NextTrainAfter(now) });
            }
        }
    }

    public long? NextTrainAfter(long time) => playing ? time + dice.Next(45 * Second, 3 * Minute) : null;

    public Target TrainOn(Leg leg)
    {
        var route = atlas.Find(leg)!;
        var cargo = Pick(route.Cargo);
        var defence = 20 + (45 * route.TrainTypeId);
        var loot = new LootDto(cargo.Value, cargo.ResourceId, cargo.Quantity);
        return new Target(Pick(HouseTycoon.All).Name, route.TrainTypeId, defence, loot);
    }

    /// <summary>Now and then a house crew lies in wait where an active player's train is about to run.</summary>
    public void Watch(TrackedTrain train)
    {
        var (player, now) = (train.Train.OwnerCoreUserId, train.PublishedAt);
        if (!playing || (nextRaidByPlayer.TryGetValue(player, out var raidAt) && now < raidAt))
        {
            return;
        }

        // The first train seen only starts the wait.
        if (raidAt == 0 || TryLayAmbush(train))
        {
            nextRaidByPlayer[player] = now + dice.Next(15 * Minute, 35 * Minute);
        }
    }

    public void CountLoot(HouseTycoon tycoon, int region, int loot)
    {
        var list = RobberyList(region);
        topLists.Save(tycoon.Id, list, tycoon.CrewName, (topLists.ScoreOf(tycoon.Id, list) ?? 0) + loot);
    }

    private static string RobberyList(int region) => $"ROBBERY_EARNINGS_{region}";

    private bool TryLayAmbush(TrackedTrain train)
    {
        var routes = train.OpenToAmbush().Select(leg => leg.Route).ToList();
        if (routes.Count == 0)
        {
            return false;
        }

        var tycoon = Pick(HouseTycoon.All);
        var route = Pick(routes) with { SourceCityDepartureTime = -1, TargetCityArrivalTime = -1 };
        var robber = new RobberDto(tycoon.Id, OnlyCrew, tycoon.CrewStrength, train.Region, tycoon.CrewName, route);
        ambushes.Place(new Ambush(robber, train.PublishedAt, HouseTrainAt: null));
        return true;
    }

    private void EnterTopLists(HouseTycoon tycoon)
    {
        foreach (var (list, name, score) in FirstScoresOf(tycoon))
        {
            topLists.Save(tycoon.Id, list, name, topLists.ScoreOf(tycoon.Id, list) ?? (long)score);
        }
    }

    private List<(string List, string Name, double Score)> FirstScoresOf(HouseTycoon tycoon)
    {
        var scores = new List<(string, string, double)>();
        var netWorth = 0.0;
        foreach (var region in atlas.Regions)
        {
            var wagonValue = atlas.RoutesOf(region).Average(route => route.UsualValue);
            scores.Add(($"REGION_EARNINGS_{region}", tycoon.Name, tycoon.WagonsSold * wagonValue));
            scores.Add((RobberyList(region), tycoon.CrewName, tycoon.WagonsRobbed * wagonValue));
            netWorth += tycoon.WagonsSold * wagonValue;
        }

        return [.. scores, (NetWorthList, tycoon.Name, netWorth)];
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
