/*
 * Plays tutorials with the mouse in a real window and saves a numbered picture of each step. A
 * test starts from a SavedGame that lists the tutorials already finished, so the guide shows just
 * the ones left open. Play opens a region with that save, and Follow lets the guide play on while
 * it takes pictures, then asserts that the last tutorial is complete. The pictures themselves are
 * not compared with anything here.
 */
using Orvel.Game;
using static Orvel.Support.TutorialVerbs;

namespace Orvel.Desktop.Tests;

/// <summary>Follows each tutorial with the real window's mouse, and keeps a picture of every step.</summary>
public sealed class TutorialPictureTests
{
    [Fact]
    public void FirstSteps()
    {
        using var game = Play(1, new SavedGame { Trains = 0, TutorialsDone = [] });
        var step = 0;
        // The first seven steps are driven here instead of by Follow so that the game can run on
        // for a picture under way between the seventh and the eighth. The loop leaves step at 7,
        // and Follow numbers on from 08.
        for (; step < 7; step++)
        {
            game.AwaitGuidance();
            game.Screenshot($"tutorial-first-{step + 1:00}");
            game.Obey();
        }

        game.Run(5);
        game.Screenshot("tutorial-first-under-way");
        Follow(game, "first", "FirstGoals", step);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void AFirstSaleWithoutBuyers(int width, int height)
    {
        using var game = Play(1, new SavedGame { Trains = 0, TutorialsDone = [] }, width, height);
        // Has to be set once the region is open and before the guided moves, so that the goods
        // these moves put up for sale draw no bids.
        RegionObjects.Cities.numberOfBids = 0;
        game.Obey(times: 5);
        game.Run(2);
        game.Screenshot($"tutorial-no-buyers-{width}x{height}");
        Assert.Equal("No takers yet", game.GuideSays);
    }

    [Fact]
    public void Hint()
    {
        using var game = Play(1, new SavedGame { Money = 400, HintsDone = [] });
        game.WaitUntil(game.The<AchievementNotification>().IsVisible);
        game.Run(3);
        game.Screenshot("hint");
    }

    [Fact]
    public void Pack()
    {
        using var game = Play(1, new SavedGame());
        game.Hub.BoosterManager.AwardBoosterPack(game.Hub.BoosterManager.boosters, "Collect Daily Boosters");
        game.Run(1);
        game.Screenshot("pack-chest");
        game.Run(3.5);
        foreach (var (index, card) in game.Shown<BoosterCardReveal>().Index())
        {
            game.Tap(card);
            game.Run(1);
            game.Screenshot($"pack-card-{index + 1}");
        }

        game.Tap(game.The<BoostersOpening>().closePrompt);
        Assert.False(game.The<BoostersOpening>().isOpen);
    }

    [Fact]
    public void ArrivalAndFactory()
    {
        var done = AllBut("Region2Arrival", "FirstFactory");
        var saved = new SavedGame { Trains = 0, Money = 5000, TutorialsDone = done };
        using var game = Play(2, saved, 1024, 768);
        Follow(game, "arrival", "Region2Arrival");
        game.BuyCity("Sunny Cove");
        Follow(game, "factory", "FirstFactory");
    }

    [Fact]
    public void Bandits()
    {
        // Three tutorials stay open and are played in one go; Follow asserts just the last of
        // them.
        var done = AllBut("FirstAmbush", "LyingInWait", "SecondCrew");
        using var game = Play(1, new SavedGame { Level = 4, TutorialsDone = done });
        Follow(game, "bandit", "SecondCrew");
    }

    [Fact]
    public void FirstFlag()
    {
        string[] done = [.. AllBut("FirstFlag", "SecondRegion"), TutorialIds.FirstRegionCompleted];
        var saved = new SavedGame { CompletedRegions = [1], Level = 3, TutorialsDone = done };
        using var game = PlayedGame.OnWorldMap(saved, new RealWindow(1280, 720));
        Follow(game, "flag", "SecondRegion");
    }

    private static PlayedGame Play(int regionId, SavedGame saved, int width = 1280, int height = 720) =>
        PlayedGame.InRegion(regionId, saved, new RealWindow(width, height));

    private static void Follow(PlayedGame game, string name, string lastTutorial, int step = 0)
    {
        // The picture is taken before the move, while the guide still points at it. The captured
        // step is raised before use, so a start of 0 gives 01 and the 7 from FirstSteps gives 08.
        game.FollowGuide(beforeEachMove: () => game.Screenshot($"tutorial-{name}-{++step:00}"));
        Assert.True(game.Tutorials.IsTutorialComplete(lastTutorial));
    }
}
