/*
 * Sends trains through a region and compares what is on screen with the state that the clock
 * drives: engine, wagon, smoke, route marker, arrival icon and time labels. The tests start a
 * sale, let time pass in frames or in one jump, and then look only at objects that are shown. A
 * money pickup is the sign that a train has arrived.
 */
namespace Orvel.Game.Tests;

public class TrainViewTests
{
    [Theory]
    [InlineData("Phoenix", "Prescott")]
    [InlineData("Prescott", "Phoenix")]
    public void ATrainAndItsMarkerAreWhereTheClockSaysEvenAfterARestart(string seller, string buyer)
    {
        using var game = PlayedGame.InRegion();
        game.SendTrain(seller, buyer);
        // Waits until the train is well under way, so that neither position nor marker is checked
        // at an end of the route.
        game.WaitUntil(() => game.Trains[0].State.TimeToDestination < 9000, seconds: 60);
        AssertOnItsWay();

        // The three seconds away must count as travel time, while the train is still on its way
        // when the region is loaded again.
        game.RestartInRegion(away: TimeSpan.FromSeconds(3));
        AssertOnItsWay();

        game.OpenTrainsPanel();
        var marker = Assert.Single(game.Shown<RouteMarker>()).pathGenerator;
        double progress = game.Trains[0].routeProgress;
        // The marker's ends depend on the direction. With a progress of 0.6 it runs from 0.6 to 1
        // for a train from Phoenix, and from 0 to 0.6 for one to Phoenix.
        var (from, to) = seller == "Phoenix" ? (progress, 1) : (0.0, progress);
        Assert.Equal(from, marker.ClipFrom, 0.01);
        Assert.Equal(to, marker.ClipTo, 0.01);

        game.Tap(game.TrainsPanel.closeButton);
        Assert.Empty(game.Shown<RouteMarker>());

        void AssertOnItsWay()
        {
            var train = game.Trains[0];
            var start = game.City(seller).Transform.Position;
            var length = RegionObjects.Routes.GetRoute(game.City(seller).id, game.City(buyer).id)!.GetLength();
            // The cast comes before the division, since whole numbers would cut the fraction down
            // to 0.
            var covered = 1 - (float)train.State.TimeToNextCity / train.State.CurentRouteTime;
            var wagon = Assert.Single(game.Shown<TrainWagon>());

            // The route is nearly straight, and the engine runs from 21 units into it to 14 before its end.
            var expected = 21 + (length - 35) * covered;
            // With a length of 135 and half the time gone, the engine is expected at 21 + 100 *
            // 0.5 = 71 units from the seller and the wagon 8.5 behind it, at 62.5. The tolerance
            // of 2 allows for the route not being quite straight.
            Assert.Equal(expected, Vector3.Distance(start, train.GetPosition()), 2f);
            Assert.Equal(expected - 8.5f, Vector3.Distance(start, wagon.Transform.Position), 2f);
            // A positive product means that the engine faces away from the seller, so it does not
            // run backwards.
            Assert.True(Vector3.Dot(train.engine.Transform.Forward, train.GetPosition() - start) > 0);
            Assert.True(wagon.wagonLoaded.ActiveSelf && train.normalSmoke.IsPlaying);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnArrivedTrainWaitsAsAnIconAtTheBuyer(bool betweenTwoFrames)
    {
        using var game = PlayedGame.InRegion();
        var train = game.Trains[0];
        game.SendTrain("Phoenix", "Gila Bend");
        // The jump puts the whole trip between two frames, so the train must end up correctly
        // without ever having been moved along the route.
        if (betweenTwoFrames)
        {
            game.Jump(TimeSpan.FromHours(1));
        }

        game.WaitFor<MoneyPickup>(seconds: 30);
        game.Run(2);

        var icon = Assert.Single(game.Shown<TrainIcon>());
        var city = game.City("Gila Bend");
        Assert.Same(city, icon.SceneObject.GetInParents<City>());
        Assert.False(train.engine.ActiveSelf);
        // The engine is hidden by now, yet the train's position must still have moved to the
        // buyer.
        Assert.True(Vector3.Distance(city.Transform.Position, train.GetPosition()) < 2);

        game.PanTo(city.storage);
        // The icon works as a switch: the first tap opens the panel and the second closes it. The
        // travel time stays off because the train has arrived.
        game.Tap(icon);
        Assert.True(game.TrainsPanel.isOpen);
        Assert.False(game.TrainsPanel.trainTravelTimeLabel.Enabled);
        game.Tap(icon);
        Assert.False(game.TrainsPanel.isOpen);
    }

    [Fact]
    public void TappingARunningTrainShowsItsTimeUntilItHasArrived()
    {
        using var game = PlayedGame.InRegion();
        var (train, panel) = (game.Trains[0], game.TrainsPanel);
        game.SendTrain("Phoenix", "Gila Bend");
        game.Run(6);

        // The tap needs an engine out on the route, which is why six seconds pass first.
        game.Tap(train.engine);
        game.Step(2);
        Assert.True(panel.isOpen && train.travelTimeLabel.Enabled);
        Assert.Equal(train.travelTimeLabel.Text, panel.trainTravelTimeLabel.Text);
        Assert.Equal("Gila Bend", panel.Wagons[0].destinationLabel.Text);

        game.WaitFor<MoneyPickup>(seconds: 30);
        game.Step(2);
        // Both labels must be off, since either one alone would make the condition true.
        Assert.False(panel.trainTravelTimeLabel.Enabled || panel.Wagons[0].destinationLabel.Enabled);
    }

    [Fact]
    public void ARoadBecomesARailwayWhenItsCityIsOpened()
    {
        using var game = PlayedGame.InRegion();
        var (gilaBend, yuma) = (game.City("Gila Bend").id, game.City("Yuma").id);
        var route = RegionObjects.Routes.GetRoute(yuma, gilaBend)!;
        // While Yuma is locked, the road is shown and the railway hidden; opening the city must
        // swap the two.
        Assert.Equal((true, false), (route.road.ActiveSelf, route.railway.ActiveSelf));

        game.Hub.RouteManager.UnlockCity(yuma);

        Assert.Equal((false, true), (route.road.ActiveSelf, route.railway.ActiveSelf));
        // The two cities are passed in the opposite order here, and the route must be found either
        // way.
        Assert.Equal(route.GetLength(), game.Hub.RouteManager.GetRoute(gilaBend, yuma)!.distance);
    }
}
