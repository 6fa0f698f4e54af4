/*
 * Kills the game life after life on one folder, each life after the first setting out from the
 * saves that the one before left behind. After each kill the saves must parse as JSON, and a game
 * resumed on a copy of them must agree with the change log and reach the world map without
 * messages.
 */
using System.Text.Json;

namespace Orvel.Game.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    public static TheoryData<int> Rounds => LongRun.Rounds(usually: 1, inFull: 20);

    [Theory]
    [MemberData(nameof(Rounds))]
    public void AfterAKillAtAnyMomentEverySaveLoadsAndTheGameGoesOn(int round)
    {
        using var folder = new TempFolder();
        var (kills, inMidWrite) = (LongRun.IsOn ? DoomedGame.LivesPerRound : 3, 0);
        // Round 2 of a long run plays lives 20 to 29; the short run stops after lives 0 to 2.
        foreach (var life in Enumerable.Range(round * DoomedGame.LivesPerRound, kills))
        {
            inMidWrite += DoomedGame.PlayAndKill(folder.Path, life) ? 1 : 0;

            var saves = Directory.GetFiles(DoomedGame.SavesIn(folder.Path), "*.json");
            Assert.NotEmpty(saves);
            Assert.All(saves, save => JsonDocument.Parse(File.ReadAllText(save)).Dispose());

            using var game = DoomedGame.Resume(folder.Path, life);
            SaveUnit.Replay();
            ChangeLog.Check(DoomedGame.LogIn(folder.Path), game.Engine.Data.Path);
            game.Launch();
            game.TapToStart();
            var monkey = new Monkey(game, seed: life);
            // Each call ends at the first change of scene, so the way to the world map takes two.
            monkey.LeaveScene();
            monkey.LeaveScene();
            Assert.Equal(WorldMapScene.Name, Scene.Name);
            Assert.Empty(game.Messages);
        }

        output.WriteLine($"{kills} kills, {inMidWrite} of them leaving a half-written draft");
    }
}
