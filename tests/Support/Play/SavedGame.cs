using Orvel.Economy;

namespace Orvel.Support;

/// <summary>How far a player has come. By default: named, past all teaching, with a train and no money.</summary>
public sealed record SavedGame
{
    public const string PlayerName = "Ada";

    public static readonly string[] EveryTutorial =
    [
        "Welcome", "FirstHarvest", "FirstSale", "FirstPickup", "FirstPack", "FirstGoals", "Region2Arrival",
        "Region3Arrival", "FirstFactory", "FirstAmbush", "LyingInWait", "SecondCrew", "FirstFlag", "SecondRegion",
    ];

    public static readonly string[] EveryHint = ["NewPlot", "NewCity", "NewTrain"];

    private static readonly int[] LevelStarts = [0, 50_000, 500_000, 1_000_000, 3_000_000, 5_000_000];

    /// <summary>What there is to spend in the region; it counts neither as earned nor as net worth.</summary>
    public int Money { get; init; }

    /// <summary>What has been earned towards the region's money goal.</summary>
    public int Earned { get; init; }

    public int Level { get; init; } = 1;

    /// <summary>Net worth beyond the start of the level.</summary>
    public int LevelProgress { get; init; }

    public int[] CompletedRegions { get; init; } = [];

    /// <summary>How many of the region's starter trains stand at its start city.</summary>
    public int Trains { get; init; } = 1;

    public string[] TutorialsDone { get; init; } = EveryTutorial;

    public string[] HintsDone { get; init; } = EveryHint;

    public bool DailyPackTaken { get; init; } = true;

    /// <summary>Anything else, done on the title with the region current; its routes are not known yet.</summary>
    public Action<GameManager>? Arrange { get; init; }

    /// <summary>Launches the game with this state, and leaves it at the title.</summary>
    internal void Install(PlayedGame game, int regionId)
    {
        var now = game.Engine.Clock.GetUtcNow().ToUnixTimeMilliseconds();
        SaveFile.Write(SaveFile.PathOf("/currentRegion"), new { id = regionId });
        SaveFile.Write(
            SaveFile.PathOf("/orvelCoins", regionId), new { regionId, count = Money, accumulatedCount = Earned });
        SaveFile.Write(SaveFile.PathOf("/tutorial"), new { tutorialsCompleted = TutorialsDone });
        SaveFile.Write(SaveFile.PathOf("/achievement"), new { achievementsCompleted = HintsDone });
        SaveFile.Write(SaveFile.PathOf("/boosters"), new { timeLastUpdated = DailyPackTaken ? now : 0 });
        game.Launch();

        var player = game.Hub.PlayerManager;
        player.SetPlayerName(PlayerName);
        player.AddPlayerNetWorth(LevelStarts[Level - 1] + LevelProgress);
        foreach (var completed in Enumerable.Range(1, regionId - 1).Union(CompletedRegions))
        {
            player.SetRegionCompled(completed);
            player.SetTimeLastMoneyPickup(completed, now);
        }

        var map = RegionMap.Load(regionId);
        var starter = TrainTypeConfig.LoadFor(map).First();
        for (var i = 0; i < Trains; i++)
        {
            game.Hub.TrainModelManager.CreateTrain(
                map.StartCityId, starter.Speed, starter.TypeId, starter.Wagons, starter.Defence);
        }

        Arrange?.Invoke(game.Hub);
    }
}
