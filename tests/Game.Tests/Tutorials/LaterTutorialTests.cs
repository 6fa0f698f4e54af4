/*
 * Covers the tutorials that come after the opening one: arrival in a later region, the first
 * factory, the first flag on the world map and the bandit crews. AllBut marks the other tutorials
 * as finished, so that a test meets just those it names. Tests then trigger the tutorial, often
 * restart part of the way through, and let FollowGuide play to the end, where the rewards or the
 * titles heard are compared.
 */
using static Orvel.Support.TutorialVerbs;

namespace Orvel.Game.Tests;

public sealed class LaterTutorialTests
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    public void ALaterRegionGivesOneTrainAndOnePack(int regionId, int movesBeforeRestart)
    {
        var saved = new SavedGame { Trains = 0, TutorialsDone = AllBut($"Region{regionId}Arrival") };
        using var game = PlayedGame.InRegion(regionId, saved);
        // The restart comes after 0, 1 or 2 moves, so it falls before or after a reward is given,
        // and the counts below must come out the same.
        game.Obey(times: movesBeforeRestart);

        game.RestartInRegion();
        game.FollowGuide();

        Assert.Single(game.Hub.TrainModelManager.GetTrains());
        Assert.Equal(6, game.Hub.BoosterManager.GetBoostersList().Count);
    }

    [Fact]
    public void TheFirstFactoryIsExplainedWhereItStands()
    {
        using var game = PlayedGame.InRegion(2, new SavedGame { Money = 5000, TutorialsDone = AllBut("FirstFactory") });
        // The tutorial is due, but the guide keeps silent because no factory stands in a city of
        // the player's yet.
        Assert.False(game.AwaitGuidance());

        game.BuyCity("Sunny Cove");
        game.AwaitGuidance();
        Assert.Contains("orange juice", game.Shown<TutorialPanel>().Single().tutorialLabel.Text);
        // The restart comes during the first step, and the guide must begin again with that step's
        // title.
        game.RestartInRegion();

        Assert.Equal(["Your first factory", "Keep it fed", "Then cash in"], game.FollowGuide());
    }

    [Fact]
    public void TheFactoryTutorialWaitsInARegionThatHasNone()
    {
        // The unlock is marked as done, so the missing factory is the one thing that holds the
        // tutorial back.
        var saved = new SavedGame { TutorialsDone = [.. AllBut("FirstFactory"), TutorialIds.FactoryUnlocked] };
        using var game = PlayedGame.InRegion(1, saved);

        Assert.False(game.AwaitGuidance());
        Assert.False(game.Tutorials.IsTutorialComplete("FirstFactory"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFirstFlagPaysOneProfitAheadOfTime(int movesBeforeRestart)
    {
        using var game = PlayedGame.OnWorldMap(new SavedGame
        {
            CompletedRegions = [1],
            TutorialsDone = [.. AllBut("FirstFlag", "SecondRegion"), TutorialIds.FirstRegionCompleted],
        });
        game.Obey(times: movesBeforeRestart);

        game.Quit();
        game.Launch();
        game.TapToStart();
        game.FollowGuide();

        Assert.True(game.Tutorials.IsTutorialComplete("SecondRegion"));
        // Exactly one day's profit: a lost payment would leave 0, and one repeated after the
        // restart would leave twice as much.
        Assert.Equal(game.Hub.RegionProgress.GetDailyProfit(1).Total, game.Hub.PlayerManager.GetPlayerNetWorth());
        Assert.Single(game.Shown<PlayerLevelBar>());
        game.EnterRegion(2);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void LevelTwoLeadsToANamedCrewLyingInAmbush(int movesBeforeRestart)
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { TutorialsDone = AllBut("FirstAmbush", "LyingInWait") });
        game.Hub.PlayerManager.AddPlayerNetWorth(50_000);
        // -1 stands for a run without a restart, while 0 restarts before the first move.
        if (movesBeforeRestart >= 0)
        {
            game.Obey(times: movesBeforeRestart);
            game.Step(2);
            game.RestartInRegion();
        }

        game.FollowGuide(tapTheArrow: movesBeforeRestart == 3);

        Assert.Equal("Night Owls", game.Hub.PlayerManager.GetBanditName());
        Assert.True(game.Hub.RobberyManager.IsBanditCrewAmbushing(game.Hub.BanditCrewManager.GetBanditCrews()[0]));
        Assert.True(game.Tutorials.IsTutorialComplete("LyingInWait"));
        Assert.False(game.The<InputManager>().IsRestricted);
    }

    [Fact]
    public void AJumpOverBothBanditLevelsBringsThePackAndThenBothTutorials()
    {
        var saved = new SavedGame { TutorialsDone = AllBut("FirstAmbush", "LyingInWait", "SecondCrew") };
        using var game = PlayedGame.InRegion(1, saved);

        // Passes the levels of both crews in a single gain.
        game.Hub.PlayerManager.AddPlayerNetWorth(3_000_000);
        var heard = game.FollowGuide();

        // The pack is heard first, as a step without a title, and the talk of bandits follows.
        Assert.Equal(["", "Psst, boss..."], heard[..2]);
        Assert.Equal("A second crew!", heard[^1]);
    }

    [Fact]
    public void ATutorialGivesWayToACompletedRegionAndIsTakenUpAtTheNextVisit()
    {
        // So much is earned already that delivering the objective is enough to complete the region
        // while the guide is still teaching.
        var saved = new SavedGame { Earned = 5_000_000, TutorialsDone = AllBut("FirstGoals") };
        using var game = PlayedGame.InRegion(1, saved);
        game.AwaitGuidance();

        game.SupplyObjective(RegionObjects.Goal.FindObjective()!.NumResourcesToDeliver);
        game.Tap(game.WaitFor<RegionCompleted>());
        game.WaitUntil(() => Scene.Name == WorldMapScene.Name, seconds: 4);
        game.EnterRegion(1);

        Assert.Equal("What's next?", game.FollowGuide()[0]);
    }

    [Fact]
    public void ATutorialWhoseTargetVanishesStartsOver()
    {
        using var game = PlayedGame.InRegion(1, new SavedGame { Level = 2, TutorialsDone = AllBut("FirstAmbush") });
        game.Obey(times: 3);
        game.AwaitGuidance();
        Assert.Equal("Pick a route", game.GuideSays);

        // Sets up the icons anew, so the one that the guide points at is gone. He must go back to
        // his first title rather than wait at a missing target.
        game.The<BanditMode>().SetupAmbushIcons();
        game.Run(3);

        Assert.Equal(["Psst, boss...", "Pick a route", ""], game.FollowGuide());
    }
}
