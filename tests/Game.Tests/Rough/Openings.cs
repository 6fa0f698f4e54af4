using Orvel.Server;
using static Orvel.Support.TutorialVerbs;

namespace Orvel.Game.Tests;

/// <summary>The states that rough play sets out from, taken in turn.</summary>
internal static class Openings
{
    private static readonly SavedGame Rich = new() { Money = 3_000_000, Trains = 2 };

    private static readonly SavedGame Bandit = Rich with
    {
        Level = 4,
        Arrange = hub => hub.PlayerManager.SetBanditName(RobberyTable.CrewName),
    };

    // With no save the game is a fresh installation.
    private static readonly (int Region, SavedGame? Saved, bool AtNight)[] All =
    [
        (1, null, false),
        (1, Rich with { LevelProgress = 49_000, TutorialsDone = AllBut("FirstAmbush", "LyingInWait") }, false),
        (1, Rich with { Level = 2, Earned = 795_000, HintsDone = [], DailyPackTaken = false }, false),
        (2, Rich with { Level = 2, Trains = 0, TutorialsDone = AllBut("Region2Arrival", "FirstFactory") }, false),
        (2, Bandit, true),
        (3, Bandit with { CompletedRegions = [3] }, false),
        (3, Bandit with { Level = 3, LevelProgress = 499_000, TutorialsDone = AllBut("SecondCrew") }, true),
    ];

    public static int Count => All.Length;

    public static PlayedGame Begin(int round, Func<ServerOptions, ServerOptions> server)
    {
        var (region, saved, atNight) = All[round % Count];
        var game = saved is null ? new PlayedGame(server: server) : PlayedGame.InRegion(region, saved, server: server);
        if (saved is null)
        {
            game.Launch();
        }
        else if (atNight)
        {
            game.SwitchDayAndNight();
        }

        return game;
    }
}
