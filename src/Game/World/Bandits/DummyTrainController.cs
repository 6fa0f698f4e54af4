/*
 * Runs a rival's train in an endless loop. StartTrain gives it a face, a name, wagons and a first
 * route; after that JumpOut, Travel and JumpIn each set a timer for the next phase and start their
 * own motion. Once in a city, SetNewRoute chooses where to go and JumpOut begins again. Route and
 * direction live in the TrainCars that StartTrain builds, so it must run before the other route
 * and motion methods.
 */
namespace Orvel.Game;

/// <summary>A rival's train that roams the night for show: it belongs to no model and carries no orders.</summary>
public sealed class DummyTrainController : Component
{
    private const float cityWaitTime = 0.5f;
    private static readonly string[] names = ["Anna", "Bob", "Charlie", "Doris", "Eric", "Fredrick"];

    public required SceneObject engine;
    public required float engineLength;
    public required Template<TrainWagon> WagonPrefab;
    public required float wagonLength;
    public required ParticleEmitter normalSmoke;
    public required Sprite[] portraits;
    public required Label playerName;
    public required Image portrait;

    private TrainCars cars = null!;
    private SplineRouteManager splineRouteManager = null!;

    public SplineRoute currentSplineRoute => cars.currentSplineRoute!;

    public void StartTrain(City startCity, int id)
    {
        splineRouteManager = RegionObjects.Routes;
        var isKnown = id >= 0 && id < portraits.Length;
        // An id outside the portraits gets a portrait and a name drawn separately, so the two need
        // not belong together.
        portrait.Sprite = isKnown ? portraits[id] : Draw(portraits);
        playerName.Text = isKnown ? names[id] : Draw(names);

        cars = new TrainCars(engine, engineLength, wagonLength);
        // The upper bound is exclusive, so a train has 2, 3 or 4 wagons.
        for (var count = Rng.Range(2, 5); count > 0; count--)
        {
            var wagon = WagonPrefab.Instantiate(SceneObject);
            Draw<Action>([wagon.OrderLoaded, wagon.NoOrder, wagon.PickingUpOrder])();
            cars.Couple(wagon);
        }

        SetSplineRoute(Draw(splineRouteManager.GetRoutes(startCity.id)), startCity.id);
        normalSmoke.Play();
        JumpOut();
    }

    public void SetSplineRoute(SplineRoute splineRoute, int currentCityId) => cars.Bind(splineRoute, currentCityId);

    /// <summary>Goes on from the city of arrival; only at a dead end does it turn back.</summary>
    public void SetNewRoute()
    {
        var route = currentSplineRoute;
        // A forward run ends at the route's target city, a backward one at its source.
        var city = cars.direction == SplineDirection.Forward ? route.targetCity : route.sourceCity;
        var routes = splineRouteManager.GetRoutes(city.id);
        routes.Remove(route);
        SetSplineRoute(routes.Count > 0 ? Draw(routes) : route, city.id);
    }

    public void JumpOut()
    {
        this.After(cars.totalJumpTime, Travel);
        cars.JumpOut(covered: 0f);
    }

    public void Travel()
    {
        // One duration, 25 to 50 seconds, feeds both timer and roll, so the jump in starts as the
        // roll ends.
        var duration = Rng.Range(25f, 50f);
        this.After(duration, JumpIn);
        cars.Roll(duration);
    }

    public void JumpIn()
    {
        this.After(cars.totalJumpTime + cityWaitTime, () =>
        {
            SetNewRoute();
            JumpOut();
        });
        cars.JumpIn();
    }

    public float CalculateRouteProgress(float progress) => cars.EngineAt(progress);

    /// <summary>A rival's train does not answer to taps.</summary>
    public void OnTap(Finger finger, bool isInside)
    {
    }

    /// <summary>
    /// The list must hold at least one choice, as an empty one has no valid index.
    /// </summary>
    private static T Draw<T>(IReadOnlyList<T> choices) => choices[Rng.Range(0, choices.Count)];
}
