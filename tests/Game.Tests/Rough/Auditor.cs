using System.Text.Json;
using ServerApi;

namespace Orvel.Game.Tests;

/// <summary>
/// Holds each frame's books against the last ones of the same region, across trips and restarts too, and fails on
/// any coin or unit of goods that the rules do not account for.
/// </summary>
internal sealed class Auditor
{
    private readonly PlayedGame game;
    private readonly Dictionary<int, Books> books = [];
    private readonly Dictionary<int, int> profitPaid = [];
    private readonly HashSet<(int Crew, long DecidedAt)> lootPaid = [];
    private readonly Dictionary<(int Crew, long DecidedAt), BanditCrewStatusDto> crewResults = [];
    private readonly List<(int Crew, long DecidedAt)> confirmedSince = [];
    private readonly HashSet<long> robberies = [];
    private readonly List<Books.Load> delivered = [];
    private Dictionary<int, long>? confirmedSaved;
    private List<int> profitsOnOffer = [];
    private (int Region, int Earned)? lastEarned;
    private TrainModelManager? trains;
    private int wagonsLost;
    private SceneObject? lastScene;

    public Auditor(PlayedGame game)
    {
        this.game = game;
        game.Engine.AfterFrame = Audit;
    }

    /// <summary>How often each kind of dealing was seen.</summary>
    public SortedDictionary<string, int> Seen { get; } = [];

    private void Audit()
    {
        if (game.Hub is null)
        {
            return;
        }

        FollowTrains(game.Hub);

        // In its first frame a scene has not started yet.
        (var isSettled, lastScene) = (lastScene == Scene.Root, Scene.Root);
        if (Scene.Name == WorldMapScene.Name)
        {
            NoteDailyProfits(isSettled);
        }
        else if (isSettled && Scene.Name != GameScenes.First)
        {
            var (region, now) = (game.Hub.CurrentRegionManager.CurrentRegionId, new Books(game));
            if (books.TryGetValue(region, out var before))
            {
                Compare(before, now, profitPaid.GetValueOrDefault(region));
            }

            delivered.Clear();
            profitPaid.Remove(region);
            books[region] = now;
        }
    }

    // Whichever region yields the profit, it is paid into the current one: the one current at the tap, which another
    // finger may have changed within the same frame by opening a region's card.
    private void NoteDailyProfits(bool isSettled)
    {
        var payee = game.Hub.CurrentRegionManager.CurrentRegionId;
        var onOffer = game.Shown<MoneyPickupWorld>()
            .ConvertAll(pickup => pickup.SceneObject.GetInParents<RegionSelect>()!.regionId);
        foreach (var region in isSettled ? profitsOnOffer.Except(onOffer) : [])
        {
            Count("daily profits");
            var profit = game.Hub.RegionProgress.GetDailyProfit(region).Total;
            var paid = lastEarned is var (before, earned) && before != payee && SavedEarnings(before) >= earned + profit
                ? before
                : payee;
            profitPaid[paid] = profitPaid.GetValueOrDefault(paid) + profit;
        }

        profitsOnOffer = onOffer;
        lastEarned = (payee, game.Hub.OrvelCoinsManager.GetOrvelCoins().AccumulatedCount());
    }

    private static int SavedEarnings(int region)
    {
        using var saved = JsonDocument.Parse(File.ReadAllText(SaveFile.PathOf("/orvelCoins", region)));
        return saved.RootElement.GetProperty("accumulatedCount").GetInt32();
    }

    private void Compare(Books before, Books now, int dailyProfit)
    {
        // An order may be loaded in the very frame in which its like is delivered.
        List<Books.Load> loaded = [.. now.Cargo, .. delivered];
        var lost = before.Cargo.FindAll(load => !loaded.Remove(load));
        Count("wagons robbed", lost.Count);
        wagonsLost += lost.Count;
        Assert.True(wagonsLost <= robberies.Count, $"{lost.FirstOrDefault()} is gone, neither delivered nor robbed.");

        CheckIncome(before, now, dailyProfit);
        var upgraded = CheckSpending(before, now);
        foreach (var store in before.Stock.Keys.Where(store => !upgraded.Contains(store.City)))
        {
            var sent = loaded.Where(load => load.Type != OrderType.QUEST && (load.From, load.Resource) == store);
            CheckHarvest(store, now.Stock[store] + sent.Sum(load => load.Units) - before.Stock[store], before, now);
        }
    }

    private void CheckIncome(Books before, Books now, int dailyProfit)
    {
        delivered.ForEach(load => Count($"{load.Type} deliveries"));
        var sales = delivered.Where(load => load.Type == OrderType.BID).Sum(load => load.Units * load.Price);
        var prizes = before.Prizes.Where(prize => !now.Prizes.ContainsKey(prize.Key)).Sum(prize => prize.Value);
        Count("prizes", Math.Sign(prizes));
        var income = now.Earned + now.Waiting - before.Earned - before.Waiting;
        Balance("income", sales + prizes + dailyProfit + Loot(), income);
    }

    /// <returns>The cities that were upgraded, which start over with an empty storage and one plot.</returns>
    private List<int> CheckSpending(Books before, Books now)
    {
        var bought = now.Owned.Keys.Except(before.Owned.Keys).ToList();
        bought.ForEach(thing => Count($"{thing.Kind} purchases"));
        var spent = now.Earned - now.Cash - (before.Earned - before.Cash);

        // A region's first train may be a gift, and so are the cities that the objective's routes lead to.
        var mayBeGift = bought is [("train", 1, _)] || now.ExtraRoutes > before.ExtraRoutes;
        var price = mayBeGift && spent == 0 ? 0 : bought.Sum(thing => now.Owned[thing]);
        Balance($"spending on [{string.Join(", ", bought)}]", price, spent);
        Assert.True(now.Cash >= 0, "The player is in debt.");

        var upgraded = bought.Where(thing => thing is ("city", _, > 0)).Select(city => city.Id).ToList();
        Assert.DoesNotContain(
            before.Owned.Keys.Except(now.Owned.Keys), gone => gone.Kind != "plot" || !upgraded.Contains(gone.Id));
        return upgraded;
    }

    // The managers are built anew at every start and on every return to the map.
    private void FollowTrains(GameManager hub)
    {
        if (trains != hub.TrainModelManager)
        {
            trains = hub.TrainModelManager;
            trains.RegisterOnOrderCompleteListener((order, train) => delivered.Add(new Books.Load(train.Id, order)));
        }

        if (hub.RobberyManager.TycoonStatusCached is { RobberySuccessful: true } attempt)
        {
            robberies.Add(attempt.LastRobbedTimestamp);
        }

        FollowCrewResults(hub);
    }

    // A result page may pay a result that the crew has ridden on from since, so each one is kept as it was seen, and
    // it is the confirmations in the robberies file that tell which were paid.
    private void FollowCrewResults(GameManager hub)
    {
        var shown = Scene.Find<RobberyPanel>()?.CrewResultShown;
        var crews = hub.PlayerManager.HasPlayerName() ? hub.BanditCrewManager.GetBanditCrews() : [];
        var current = crews.Select(crew => hub.RobberyManager.GetBanditCrewStatus(crew.Id));
        foreach (var result in current.Append(shown).OfType<BanditCrewStatusDto>())
        {
            crewResults.TryAdd((result.BanditCrewId, result.LastRobberyTimestamp), new(result));
        }

        var saved = ConfirmedResults();
        if (confirmedSaved is not null)
        {
            confirmedSince.AddRange(saved
                .Where(confirmed => confirmedSaved.GetValueOrDefault(confirmed.Key) != confirmed.Value)
                .Select(confirmed => (confirmed.Key, confirmed.Value)));
        }

        confirmedSaved = saved;
    }

    private static Dictionary<int, long> ConfirmedResults()
    {
        var path = SaveFile.PathOf("/robberies");
        if (!File.Exists(path))
        {
            return [];
        }

        using var saved = JsonDocument.Parse(File.ReadAllText(path));
        return saved.RootElement.TryGetProperty("confirmedResults", out var confirmed)
            ? confirmed.EnumerateObject().ToDictionary(crew => int.Parse(crew.Name), crew => crew.Value.GetInt64())
            : [];
    }

    private int Loot()
    {
        var confirmed = new List<(int Crew, long DecidedAt)>(confirmedSince);
        confirmedSince.Clear();
        foreach (var crew in game.Hub.BanditCrewManager.GetBanditCrews())
        {
            if (game.Hub.RobberyManager.GetBanditCrewStatus(crew.Id) is { UpdatedOnClient: true } status)
            {
                confirmed.Add((crew.Id, status.LastRobberyTimestamp));
            }
        }

        var loot = 0;
        foreach (var result in confirmed.Where(lootPaid.Add))
        {
            Assert.True(
                crewResults.TryGetValue(result, out var seen),
                $"Crew {result.Crew}'s result of {result.DecidedAt} was confirmed without being seen.");
            if (seen.RobberySuccessful)
            {
                Count("loot");
                loot += seen.Loot!.TotalPrice;
            }
        }

        return loot;
    }

    private void CheckHarvest((int City, int Resource) store, int gained, Books before, Books now)
    {
        var reaped = now.Fields
            .Where(field => (field.Key.City, field.Value.Resource) == store)
            .Where(field => before.Fields.GetValueOrDefault(field.Key, field.Value) != field.Value)
            .Select(field => field.Value)
            .ToList();
        Count("harvests", gained > 0 ? 1 : 0);

        // A factory also starts anew when its inputs arrive.
        var least = reaped.Where(field => !field.IsFactory).Sum(field => field.Room);
        var most = reaped.Sum(field => field.Room);
        Balance($"harvest into {store}", Math.Clamp(gained, least, most), gained);
    }

    private static void Balance(string what, int expected, int found) =>
        Assert.True(expected == found, $"The {what} should be {expected} but is {found}.");

    private void Count(string what, int times = 1) => Seen[what] = Seen.GetValueOrDefault(what) + times;
}
