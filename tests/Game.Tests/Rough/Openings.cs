/*
 * Supplies the games that rough play starts with, from a fresh installation to saves just short of
 * a level or an objective. Begin picks an entry by the round, builds the game from its save and
 * region, and runs its prelude, if it has one, on the finished game.
 */
using Orvel.Server;
using static Orvel.Support.TutorialVerbs;

namespace Orvel.Game.Tests;

/// <summary>The states that rough play sets out from, taken in turn.</summary>
internal static class Openings
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above Bandit, and
    /// both above All, which copy from them.
    /// </summary>
    private static readonly SavedGame Rich = new() { Money = 3_000_000, Trains = 2 };

    private static readonly SavedGame Bandit = Rich with
    {
        Level = 4,
        Arrange = hub => hub.PlayerManager.SetBanditName(RobberyTable.CrewName),
    };

    // With no save the game is a fresh installation.
    private static readonly (int Region, SavedGame? Saved, Action<PlayedGame>? Prelude)[] All =
    [
        (1, null, null),
        (1, Rich with { LevelProgress = 49_000, TutorialsDone = AllBut("FirstAmbush", "LyingInWait") }, null),
        (1, Rich with { Level = 2, Earned = 795_000, HintsDone = [], DailyPackTaken = false }, null),
        (2, Rich with { Level = 2, Trains = 0, TutorialsDone = AllBut("Region2Arrival", "FirstFactory") }, null),
        (2, Bandit, GoOutAtNight),
        (3, Bandit with { CompletedRegions = [3] }, null),
        (3, Bandit with { Level = 3, LevelProgress = 499_000, TutorialsDone = AllBut("SecondCrew") }, GoOutAtNight),
        (1, Bandit with { Earned = 799_999, TutorialsDone = AllBut("FirstFlag", "SecondRegion") }, FinishObjective),
        (3, Bandit with { Earned = 1_499_999, LevelProgress = 1_999_999 }, FinishObjective),
    ];

    public static int Count => All.Length;

    public static PlayedGame Begin(int round, Func<ServerOptions, ServerOptions> server)
    {
        // Rounds beyond the table start over: with nine entries, round 10 gets the one at index 1.
        var (region, saved, prelude) = All[round % Count];
        var game = saved is null ? new PlayedGame(server: server) : PlayedGame.InRegion(region, saved, server: server);
        // Only the fresh installation is launched here; the others come from InRegion.
        if (saved is null)
        {
            game.Launch();
        }

        prelude?.Invoke(game);
        return game;
    }

    private static void GoOutAtNight(PlayedGame game) => game.SwitchDayAndNight();

    // One more sale then completes the region.
    private static void FinishObjective(PlayedGame game) =>
        game.SupplyObjective(game.ObjectiveQuest.NumResourcesToDeliver);
}
