/*
 * Checks how the region's camera answers drags, flicks, the wheel and zooming, and how the labels
 * on the map react to it. The tests send input at screen points, let frames pass, and then compare
 * the camera's focus, its zoom or a projected position. The helpers at the class's end convert
 * between the world and the screen with the camera as it stands, so a point taken before a move is
 * stale after it. Zoom levels run from 0, the closest, to 1, the farthest.
 */
namespace Orvel.Game.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly PlayedGame game = PlayedGame.InRegion();

    private static CameraController Rig => RegionObjects.Camera;

    /// <summary>
    /// The point the camera looks at, not the place of the camera itself.
    /// </summary>
    private static Vector3 Focus => Rig.cameraTarget.Transform.Position;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragThatStartsOnACityCarriesItAlongAndClosesThePanelWithoutATap()
    {
        var city = game.City("Phoenix");
        game.Tap(city.storage);
        game.Run(1);
        var from = PointOf(city);
        var to = from + new Vector2(-220, 90);

        // The finger rests for five frames before it lifts, so the drag ends without a glide and
        // the city stays within 2 pixels of the finger.
        game.Drag(from, to, restFrames: 5);
        game.Run(1);

        Assert.InRange(Vector2.Distance(to, PointOf(city)), 0, 2);
        Assert.False(game.StoragePanel.isOpen);
    }

    [Fact]
    public void AFlickGlidesOnUntilTheEdgeOfTheMap()
    {
        game.Drag(new Vector2(900, 300), new Vector2(700, 300), frames: 4);
        var released = Focus.X;
        game.Run(2);
        // Dragging to the left moves the focus to the right. The part measured here comes after
        // the release, so it is glide alone.
        Assert.InRange(Focus.X - released, 10, 100);

        // Asks for a spot far outside the map in Z and 10 short of the edge in X; the flick then
        // covers the rest. The focus has to stop at X 250 and Z 85.
        Rig.MoveCamera(new Vector3(240, 0, 900));
        game.Run(1);
        game.Drag(new Vector2(900, 500), new Vector2(300, 500), frames: 4);
        game.Run(1);

        Assert.InRange(Vector3.Distance(new Vector3(250, 0, 85), Focus), 0, 0.01f);
    }

    [Fact]
    public void TheWheelZoomsAboutThePointerEvenOverASignButNotAmongBids()
    {
        var pointer = Ui.ScreenPointOf(game.City("Phoenix").citySign);
        var ground = GroundAt(pointer);

        TurnWheel(2, pointer);
        // Positive notches bring the view closer, which lowers the zoom level from its starting
        // 0.5.
        Assert.InRange(Rig.zoomLevel, 0.1f, 0.45f);
        Assert.InRange(Vector3.Distance(ground, GroundAt(pointer)), 0, 0.5f);

        game.Harvest("Phoenix");
        game.OfferGoods("Phoenix");
        TurnWheel(2, new Vector2(300, 200));
        // The same two notches would lower the level if the wheel still worked, so exactly 1 shows
        // that they were ignored.
        Assert.Equal(1, Rig.zoomLevel);
    }

    [Fact]
    public void ACityAtTheEdgeIsBroughtInFarEnoughForItsRing()
    {
        var city = game.City("Gila Bend");
        Rig.LookAt(city.Transform.Position + new Vector3(60, 0, 70));
        game.Run(1);
        // Precondition: the city must lie too near the edge, or the tap would have no reason to
        // move the camera.
        Assert.True(PointOf(city).Y < 220);

        game.Tap(city.storage);
        game.Run(1);

        Assert.Equal(225, PointOf(city).Y, tolerance: 1f);
        Assert.True(game.CanTap(game.StoragePanel.upgradeButton));
    }

    [Fact]
    public void SignsKeepTheirSizeOnScreenWhileTheBuildingsShrink()
    {
        var sign = game.City("Phoenix").citySign.UiRect;
        var before = WidthOnScreen(sign);

        Rig.ZoomTo(1);
        game.Run(1);

        // At the starting zoom one unit of the sign's width is one pixel on the screen.
        Assert.Equal(sign.Width, before, tolerance: 2f);
        // Fully zoomed out, the sign still shrinks a little: one of 100 pixels becomes 80.
        Assert.Equal(0.8f * before, WidthOnScreen(sign), tolerance: 2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlotsBarDraggedUnderAHudButtonFadesTillDraggedAwayButACitysSignStays(bool isSign)
    {
        var part = isSign ? game.City("Phoenix").citySign : game.Plot("Phoenix", 1).progressBar.SceneObject;
        var label = part.GetInParents<MapLabel>()!.group;
        var from = Ui.ScreenPointOf(part);
        var button = Ui.ScreenPointOf(game.Hud.widgets.RegionGoals.SceneObject);

        game.Drag(from, button, restFrames: 5);
        game.Run(1);
        Assert.Equal(isSign ? 1 : 0, label.Alpha);
        // A label far from the button shows that the fading applies to single labels and not to
        // the whole map.
        Assert.Equal(1, game.City("Gila Bend").citySign.GetInParents<MapLabel>()!.group.Alpha);

        // Back by the same way, from a point clear of the button, which would take the finger itself.
        var middle = new Vector2(640, 360);
        game.Drag(middle, middle + from - button, restFrames: 5);
        game.Run(1);
        Assert.Equal(1, label.Alpha);
    }

    [Fact]
    public void APlotsBarGivesWayToAMarkerOverItUntilItIsCollected()
    {
        var bar = game.Plot("Phoenix", 1).progressBar.SceneObject;
        var label = bar.GetInParents<MapLabel>()!.group;
        var pickup = game.City("Gila Bend").SetMoneyPickup(700);
        var marker = pickup.SceneObject.GetInParents<FloatingIcon>()!;
        // Gives the marker a new target on the ground behind the bar, which puts it over the bar
        // on the screen without moving any city.
        marker.target = Scene.Root.Child("Over The Bar", GroundAt(Ui.ScreenPointOf(bar)));
        game.Run(1);
        Assert.Equal(0, label.Alpha);

        game.Tap(pickup);
        game.Run(2);
        Assert.Equal(1, label.Alpha);
    }

    [Fact]
    public void MeasuringWhatTheHudCoversEachFrameMakesNoGarbage()
    {
        var footprint = new HudFootprint(game.Hud.SceneObject);
        var sign = game.City("Phoenix").citySign;
        // The first call gets one-time allocations out of the way, and the step starts a new
        // frame, so the second call is measured as it would run during play.
        footprint.Covers(Ui.ScreenRectOf(sign));
        game.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        footprint.Covers(Ui.ScreenRectOf(sign));

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Vector2 PointOf(City city) => Rig.ScreenPointOf(city.Transform.Position).AsVector2();

    private static Vector3 GroundAt(Vector2 point) => Rig.GetWorldPositionOnDragAreaFromScreenPoint(new(point, 0));

    /// <summary>
    /// Projects the rectangle's position and a point one full width along its own X axis; the
    /// distance between them is the width in pixels, wherever the pivot lies.
    /// </summary>
    private static float WidthOnScreen(UiRect rect) =>
        Rig.ScreenPointOf(rect.ToWorld(Vector3.UnitX * rect.Width)).X - Rig.ScreenPointOf(rect.Position).X;

    private void TurnWheel(float notches, Vector2 pointer)
    {
        game.Engine.Input.TurnWheel(notches, pointer);
        // A second is enough for the zoom to settle before a test reads it.
        game.Run(1);
    }

    [Fact]
    public void ATapCountsWhileTheViewIsStillZooming()
    {
        Rig.ZoomTo(0);
        game.Step(3);

        var plot = game.Plot("Phoenix", 1).Transform.Position;
        var point = Rig.ScreenPointOf(plot).AsVector2();
        // Pressed and released at the same point after three frames, while the zoom goes on. The
        // point was taken in mid-zoom, so the plot moves a little under the finger.
        game.Drag(point, point, frames: 0, restFrames: 3);

        Assert.Equal("8/24", game.Stock("Phoenix"));
    }

    [Fact]
    public void APlotThatSlidesFromUnderAStillFingerIsTappedAndTheMapIsNot()
    {
        var plot = game.Plot("Phoenix", 2).Transform;
        var point = Rig.ScreenPointOf(plot.Position).AsVector2();
        game.Engine.Input.Press(0, point);
        // The press must be handled while the plot is still under the finger; moving the plot
        // first would make it a press on the map.
        game.Step();

        plot.Position += new Vector3(0, 0, 60);
        game.Step();
        game.Engine.Input.Release(0, point);
        game.Run(1);

        // Plot 2 is not bought yet, so a tap on it shows as its purchase panel opening.
        Assert.True(game.Hud.panels.plotPurchasePanel.isOpen);
    }
}
