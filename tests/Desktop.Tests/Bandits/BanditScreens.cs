/*
 * Plays the night and the bandits' robberies in a RealWindow and photographs the steps. The first
 * test averages the pixels of its own pictures to compare night with day. The other two drive a
 * RobberyTable, which holds the game and the dice and acts Tess's side, once with the player as
 * the robber and once as the robbed. Their asserts come at the end, on the money won and on a
 * result box that can be tapped.
 */
using Orvel.Game;
using SkiaSharp;
using static Orvel.Support.RobberyTable;

namespace Orvel.Desktop.Tests;

public sealed class BanditScreens
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheNightIsBlueDarkerThanTheDayAndStillReadable(int regionId)
    {
        var window = new RealWindow();
        using var game = PlayedGame.InRegion(regionId, Bandit, window);
        game.Run(1);
        var day = Shoot($"day-{regionId}");
        game.SwitchDayAndNight();
        game.Run(8);
        var night = Shoot($"night-{regionId}");
        // The camera moves only after both measured pictures are taken, so that day and night are
        // compared over the same view.
        RegionObjects.Camera.LookAt(Vector3.Zero, zoomLevel: 1);
        game.Run(1);
        game.Screenshot($"night-{regionId}-far");

        // The length of the mean colour stands for brightness: a day of (120, 130, 110) has length
        // 208, so its night must lie between 52 and 146.
        Assert.InRange(night.Length() / day.Length(), 0.25f, 0.7f);
        Assert.True(night.Z > night.X && night.Z > night.Y, $"The night's mean colour is {night}.");

        Vector3 Shoot(string name)
        {
            using var picture = window.Picture().Save(name);
            var pixels = picture.Pixels;
            return new Vector3(Mean(c => c.Red), Mean(c => c.Green), Mean(c => c.Blue));

            float Mean(Func<SKColor, int> channel) => (float)pixels.Average(channel);
        }
    }

    [Fact]
    public void ACrewIsNamedWinsAndLoses()
    {
        using var table = new RobberyTable(new SavedGame { Level = 2 }, new RealWindow());
        var game = table.Game;
        game.Tap(game.BanditButton);
        // Shoot runs the game on before its picture, so delays add up: these two come about 0.15
        // and 0.55 seconds after the tap.
        Shoot("wipe-closing", after: 0.15);
        Shoot("wipe-closed", after: 0.4);
        game.Tap(game.Hud.widgets.BanditCrew);
        game.Type(CrewName);
        Shoot("name-page");
        game.Tap(game.RobberyPanel.submitButton);
        game.Run(0.5);
        game.Tap(game.Hud.widgets.BanditCrew);
        Shoot("crew-page-no-route");
        game.Tap(game.RobberyPanel.closeButton);

        foreach (var (ending, roll) in new[] { ("won", LoadedDice.BanditsWin), ("lost", LoadedDice.BanditsLose) })
        {
            // Loaded before the ambush is laid and Tess drives, so that the ending is settled
            // whenever the dice are rolled.
            table.Dice.Roll = roll;
            game.Tap(game.AmbushIcon(Phoenix, GilaBend));
            Shoot("crew-page");
            game.Tap(game.RobberyPanel.robberyInnerPanels[0].ambushButton);
            Shoot("crew-waiting", after: 1);
            table.TessDrives(Phoenix, GilaBend);
            game.WatchTheWheel();
            Shoot($"wheel-{ending}");
            game.Tap(game.RobberyPanel.confirmBox);
            Shoot($"after-{ending}");
        }

        // One win and one loss must leave exactly one Loot, so a payout in the lost round would
        // fail here too.
        Assert.Equal(Loot, game.Money);

        void Shoot(string name, double after = 0.4)
        {
            game.Run(after);
            game.Screenshot($"bandit-{name}");
        }
    }

    [Fact]
    public void ARobbedTycoonSeesTheMarkerAndTheResultInASmallWindow()
    {
        using var table = new RobberyTable(window: new RealWindow(1024, 768));
        var game = table.Game;
        // Sixty-four of a very wide letter strain the layout in the smaller window, where the
        // result box must still be within reach.
        table.TessAmbushes(Phoenix, GilaBend, crewName: new string('W', 64));
        // Jumps a little past the middle of the time that SendLemons returns, then steps until the
        // robbery has reached the scene.
        game.Jump(table.SendLemons() * 0.55);
        game.Online.StepUntil(() => Scene.Find<TycoonRobbed>() is not null);
        game.Run(1);
        game.Screenshot("robbed-marker");

        game.OpenRobbedMarker();
        game.WatchTheWheel();
        game.Screenshot("robbed-result");

        Assert.True(game.CanTap(game.RobberyPanel.confirmBox));
    }
}
