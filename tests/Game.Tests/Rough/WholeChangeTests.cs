/*
 * Checks that a change spread over several save files survives a kill as a whole or not at all. No
 * process dies here: a hook that runs before each file is written copies the folder at the chosen
 * moment, and the change then runs to its end. The copy is put back in place of the finished
 * files, SaveUnit.Replay runs as after a restart, and the books must then equal those from before
 * the change or those from after it.
 */
namespace Orvel.Game.Tests;

/// <summary>Changes of several saves, each cut off by a kill after some of them, and found after a restart.</summary>
public sealed class WholeChangeTests
{
    /// <summary>
    /// Arrange brings a game to the point just before the change, so that its own saves count as
    /// the state before; Act makes nothing but the change. The keys name the test cases and appear
    /// in the failure message.
    /// </summary>
    private static readonly Dictionary<string, (Func<PlayedGame> Arrange, Action<PlayedGame> Act)> Changes = new()
    {
        ["growth booster"] = (
            () =>
            {
                var game = WithBooster<ResourceGrowthBooster>(PlayedGame.InRegion());
                game.Harvest("Phoenix");
                game.Tap(game.Storage("Phoenix"));
                return game;
            },
            game => game.Tap(game.StoragePanel.boosterButton)),
        ["speed booster"] = (
            () =>
            {
                var game = WithBooster<TrainSpeedBooster>(PlayedGame.InRegion(saved: new() { Trains = 1 }));
                game.SendTrain("Gila Bend", "Prescott");
                game.OpenTrainsPanel();
                return game;
            },
            game => game.Tap(game.TrainsPanel.SpeedBoosterSlot)),
        ["booster pack"] = (() => PlayedGame.InRegion(), game => game.Hub.BoosterManager.AwardLoginBoosterPack()),
        ["level-up with its pack"] = (
            () => PlayedGame.InRegion(saved: new() { Level = 2, CompletedRegions = [1] }),
            game => game.Hub.PlayerManager.AddPlayerNetWorth(450_000)),
        ["starter train"] = (
            () => PlayedGame.InRegion(saved: new() { Trains = 0 }),
            game => RegionObjects.Trains.CreateTrain(RegionObjects.Trains.trains[0])),
    };

    /// <summary>
    /// Each change is cut twice, before its first book file and between its first and second.
    /// </summary>
    public static TheoryData<string, int> Cuts => new MatrixTheoryData<string, int>([.. Changes.Keys], [0, 1]);

    /// <param name="filesWritten">How many of the saves that hold the books were made when the process died.</param>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void AChangeKilledBetweenItsFilesIsWholeOrAbsentAfterTheRestart(string change, int filesWritten)
    {
        var (arrange, act) = Changes[change];
        using var game = arrange();
        var folder = game.Engine.Data.Path;
        var before = SavedBooks.In(folder);
        Dictionary<string, byte[]>? leftByKill = null;
        var written = 0;
        SaveUnit.BeforeEachFile = path =>
        {
            var isBooks = SavedBooks.Holds(path) && path.StartsWith(folder, StringComparison.Ordinal);
            // Only book files of this game move the count. With filesWritten at 1, the first one
            // passes and the copy is taken just before the second is written.
            if (isBooks && written++ == filesWritten)
            {
                // Copies the whole folder, not just the books, since Replay may need the other
                // files too.
                leftByKill ??= Directory.GetFiles(folder).ToDictionary(file => file, File.ReadAllBytes);
            }
        };
        try
        {
            act(game);
        }
        finally
        {
            // The hook is static and would otherwise go on running for games of later tests.
            SaveUnit.BeforeEachFile = null;
        }

        // A change saved in fewer writes than that is whole before the kill.
        var after = SavedBooks.In(folder);
        if (leftByKill is null)
        {
            return;
        }

        // Emptied first, so that no file made after the moment of the kill is left among the
        // restored ones.
        Array.ForEach(Directory.GetFiles(folder), File.Delete);
        foreach (var (file, bytes) in leftByKill)
        {
            File.WriteAllBytes(file, bytes);
        }

        SaveUnit.Replay();
        var restarted = SavedBooks.In(folder);
        // Compares name and text together, so it lists files that are new as well as those whose
        // text differs.
        string ChangedIn(Dictionary<string, string> books) =>
            string.Join(", ", books.Where(file => !before.Contains(file)).Select(file => file.Key));
        Assert.True(
            SavedBooks.Same(restarted, before) || SavedBooks.Same(restarted, after),
            $"Changed by the kill: {ChangedIn(restarted)}; by the whole {change}: {ChangedIn(after)}.");
    }

    private static PlayedGame WithBooster<TBooster>(PlayedGame game)
        where TBooster : Booster
    {
        // Boosters are added by the name of their type, so the type argument alone decides which
        // one the game gets.
        game.Hub.BoosterManager.AddBooster(typeof(TBooster).Name);
        return game;
    }
}
