/*
 * Checks what a tap or drag near a storage selects when rings, money and ripe plots compete for
 * it. The first test counts the deselection sounds as a storage's ring is dismissed or used. The
 * others place money over a storage or a plot, look up or compute the screen point where it is
 * drawn, and check which of the two the tap reached.
 */
namespace Orvel.Game.Tests;

public sealed class SelectionTests
{
    [Fact]
    public void ARingSoundsOnceWhenDismissedButNotWhenUsed()
    {
        using var game = PlayedGame.InRegion();
        var audio = new AudioRecorder();
        var storage = game.Storage("Phoenix");
        Action[] dismissals =
        [
            () => game.Tap(storage),
            () => game.Drag(new Vector2(900, 500), new Vector2(860, 500), frames: 4, restFrames: 5),
            () => game.Harvest("Phoenix"),
        ];

        foreach (var (done, dismiss) in dismissals.Index())
        {
            game.Visit(storage);
            game.Run(0.6);
            dismiss();
            game.Run(0.6);
            // The recorder is never cleared, so the count is cumulative: after the dismissal at
            // index 0 it must be 1, after index 2 it must be 3.
            Assert.Equal(done + 1, Deselections());
        }

        // Selling goes through the ring without dismissing it, so the count must stay at 3.
        game.Sell("Phoenix", to: "Gila Bend");
        Assert.Equal(dismissals.Length, Deselections());

        int Deselections() => audio.Posted.Count(sound => sound == "unselect_city");
    }

    [Fact]
    public void AStorageTappedAsMoneyPopsUpOverItOpensItsRing()
    {
        using var game = PlayedGame.InRegion();
        var city = game.City("Phoenix");
        // Where the top of the money comes, which is on the storage at this zoom.
        var anchor = city.storage.SceneObject.FindChild("MoneyAnchor")!.Transform.Position;
        var point = RegionObjects.Camera.ScreenPointOf(anchor).AsVector2() + new Vector2(0, 24);
        // Before the money exists, the storage must be the first touchable at this point;
        // otherwise the press below would prove nothing.
        Assert.Equal(city.storage.SceneObject, Scene.Find<InputManager>()!.TouchablesAt(point)[0].SceneObject);
        game.Engine.Input.Press(0, point);
        game.Step();

        // The money appears while the finger is down, so the release lands on its marker. The tap
        // must still go to the storage, where it was pressed, and leave the money uncollected.
        var pickup = city.SetMoneyPickup(120);
        game.Run(0.5);
        var cover = Scene.Find<InputManager>()!.TouchablesAt(point).Single().SceneObject;
        Assert.True(cover.IsWithin(pickup.SceneObject.GetInParents<FloatingIcon>()!.SceneObject));
        game.Engine.Input.Release(0, point);
        game.Step();

        Assert.True(game.StoragePanel.isOpen);
        Assert.Contains(pickup, game.Pickups);
    }

    /// <summary>
    /// Money hangs under the stock, over a plot at close zoom: a tap on it, from the first frame that draws it and on slow
    /// frames too, takes the money and leaves the ripe plot be.
    /// </summary>
    [Theory]
    [InlineData(1, 0.0)]
    [InlineData(1, 0.3)]
    [InlineData(3, 0.3)]
    public void MoneyOverARipePlotTakesATapWhereverItIsDrawn(int framesAfter, double slowFrame)
    {
        // Offsets are fractions of the drawn size from its centre, where 0.5 is the edge: on a
        // picture 50 pixels wide, 0.4 lands 20 pixels out, 5 inside the edge.
        foreach (var at in new Vector2[] { new(0, 0), new(0, -0.4f), new(0.4f, 0.4f), new(-0.4f, -0.4f) })
        {
            using var game = PlayedGame.InRegion(saved: new SavedGame { Money = 0, HintsDone = SavedGame.EveryHint });
            var city = game.City("Prescott");
            game.PanTo(city.storage);
            RegionObjects.Camera.ZoomTo(0f);
            game.Jump(TimeSpan.FromMinutes(30));
            game.Run(1.5);
            var ripe = city.plots.Count(plot => plot.harvestIcon.frame!.ActiveInHierarchy);
            // Without a ripe plot, the closing comparison would hold even if taps fell through the
            // money.
            Assert.NotEqual(0, ripe);
            if (slowFrame > 0)
            {
                // The clock gains the slow frame less one normal frame, so that with the frame's
                // own advance each lasts 0.3 s in all.
                game.Engine.BeforeFrame = () => game.Engine.Clock.Advance(TimeSpan.FromSeconds(slowFrame) - TestRuntime.FrameLength);
            }

            var pickup = city.SetMoneyPickup(120);
            game.Step(framesAfter);
            // The rectangle is measured after the frames have run, so the tap aims at where the
            // money is drawn at that moment.
            var drawn = Ui.ScreenRectOf(pickup.onScreenIcon.SceneObject);
            game.Tap(drawn.Center + at * drawn.Size);
            game.Step(2);

            Assert.Equal(120, game.Money);
            Assert.Equal(ripe, city.plots.Count(plot => plot.harvestIcon.frame!.ActiveInHierarchy));
        }
    }
}
