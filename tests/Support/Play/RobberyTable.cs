using Orvel.Economy;

namespace Orvel.Support;

/// <summary>A game in region 1 with a named crew, on a server with loaded dice and one other player, Tess.</summary>
public sealed class RobberyTable : IDisposable
{
    public const string CrewName = "Dust Devils";
    public const int Phoenix = 0;
    public const int GilaBend = 1;
    public const int Prescott = 2;

    /// <summary>What one wagon of Tess's train is worth.</summary>
    public const int Loot = 250;

    private readonly WirePlayer tess;

    public RobberyTable(SavedGame? saved = null, IGameWindow? window = null)
    {
        Game = PlayedGame.InRegion(
            1, saved ?? Bandit, window, server => server with { HouseRivals = false, Random = Dice });
        tess = Task.Run(() => WirePlayer.SignInAsync(Game.Online.ServerUrl, new string('7', 64))).Result;
    }

    public static SavedGame Bandit => new() { Level = 2, Arrange = hub => hub.PlayerManager.SetBanditName(CrewName) };

    public PlayedGame Game { get; }

    public LoadedDice Dice { get; } = new();

    /// <summary>Runs a train of hers to the middle of a route, where it meets whoever waits there.</summary>
    public void TessDrives(int from, int to, Func<WireTrain, WireTrain>? change = null)
    {
        var train = WireTrain.Leaving(Game.Engine.Clock.GetUtcNow().ToUnixTimeMilliseconds(), from, to);
        Call("RobberyApi.updateTrain", 1, change?.Invoke(train) ?? train);
        Game.Online.Jump(TimeSpan.FromMilliseconds(WireTrain.LegTime));
    }

    public void TessAmbushes(int from, int to, string crewName = "Tess's Terrors") =>
        Call("RobberyApi.startAmbush", crewName, new WireTrain.Leg(from, -1, to, -1), 1, 1, 140);

    /// <summary>Lays an ambush for the player as their game on another machine would, past this game's pages.</summary>
    /// <returns>The code of the error, or none when the ambush was placed.</returns>
    public int? AmbushFromElsewhere(int from, int to, int crew = 1)
    {
        var secret = File.ReadAllText(Path.Join(Game.Engine.Data.Path, "install-secret")).Trim();
        return Task.Run(async () =>
        {
            using var player = await WirePlayer.SignInAsync(Game.Online.ServerUrl, secret);
            return await player.AmbushAsync(from, to, crew);
        }).Result;
    }

    /// <summary>Sends the player's train from Phoenix to Gila Bend with lemons; answers how long that takes.</summary>
    public TimeSpan SendLemons()
    {
        var trains = Game.Hub.TrainModelManager;
        var train = trains.GetTrains()[0];
        var lemons = new ResourcePrice(Game.Plot("Phoenix", 1).Model.Resource.id, 30);
        trains.PlaceOrder(new Order(Phoenix, GilaBend, lemons, 8, null, OrderType.BID, null), train);
        trains.StartTrain(train, scheduleNotification: false, isClone: false);
        Game.Step(2);
        return TimeSpan.FromMilliseconds(train.CachedTrainInfo.CurentRouteTime);
    }

    public void Dispose()
    {
        tess.Dispose();
        Game.Dispose();
    }

    private void Call(string method, params object?[] parameters) =>
        Task.Run(() => tess.CallAsync(method, parameters)).Wait();
}
