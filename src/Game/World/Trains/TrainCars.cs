namespace Orvel.Game;

/// <summary>An engine and its wagons on one route: where each car stands, and their hops at the cities.</summary>
internal sealed class TrainCars(SceneObject engine, float engineLength, float wagonLength)
{
    private const float cityPadding = 14f;
    private const float jumpTime = 0.5f;
    private const float delayIncrease = 0.075f;
    private static readonly Vector2 motionOffsetStart = new(0f, 1.15f);
    private static readonly Vector2 motionOffsetJump = new(0f, 5f);

    private readonly List<SplinePositioner> cars = [engine.Require<SplinePositioner>()];
    private float routeLength;

    public SplineRoute? currentSplineRoute { get; private set; }

    public SplineDirection direction { get; private set; } = SplineDirection.Forward;

    /// <summary>The seconds from the engine's take-off to the last wagon's landing.</summary>
    public float totalJumpTime => jumpTime + delayIncrease * (cars.Count - 1);

    /// <summary>The spline percentage of the city that the train leaves.</summary>
    public float Start => direction == SplineDirection.Forward ? 0f : 1f;

    public float End => 1f - Start;

    private float trainLength => wagonLength * (cars.Count - 1);

    public void Couple(TrainWagon wagon) => cars.Add(wagon.SceneObject.Require<SplinePositioner>());

    public void SetVisible(bool visible) => cars.ForEach(car => car.SceneObject.SetActive(visible));

    /// <summary>Gathers the cars at one end of a route, facing the other.</summary>
    public void Bind(SplineRoute route, int startCityId)
    {
        currentSplineRoute = route;
        direction = startCityId == route.sourceCity.id ? SplineDirection.Forward : SplineDirection.Backward;
        routeLength = route.splineComputer.Length;
        foreach (var car in cars)
        {
            (car.Spline, car.Direction, car.Percent) = (route.splineComputer, direction, Start);
        }
    }

    /// <summary>The engine's spline percentage with a share of the leg covered, clear of both cities.</summary>
    public float EngineAt(float covered)
    {
        var along = (trainLength + cityPadding + (routeLength - trainLength - 2 * cityPadding) * covered) / routeLength;
        return direction == SplineDirection.Forward ? along : 1f - along;
    }

    public void Place(float covered)
    {
        for (var i = 0; i < cars.Count; i++)
        {
            PutOnRails(cars[i], scale: 1f);
            cars[i].Percent = CarAt(i, covered);
        }
    }

    /// <summary>Rolls at an even speed to the end of the leg.</summary>
    public void Roll(float seconds)
    {
        foreach (var (i, car) in cars.Index())
        {
            StopMoving(car);
            PutOnRails(car, scale: 1f);
            car.TweenPercent(CarAt(i, 1f), seconds).Eased(Ease.Linear);
        }
    }

    /// <summary>Hops out of the city, car after car, to land with a share of the leg covered.</summary>
    public void JumpOut(float covered)
    {
        foreach (var (i, car) in cars.Index())
        {
            PutOnRails(car, scale: 0f);
            Hop(i, CarAt(i, covered), Ease.OutQuad, scale: 1f, Ease.OutBack);
        }
    }

    public void JumpIn()
    {
        for (var i = 0; i < cars.Count; i++)
        {
            Hop(i, End, Ease.InOutQuad, scale: 0f, Ease.InBack);
        }
    }

    private static void PutOnRails(SplinePositioner car, float scale)
    {
        car.Offset = motionOffsetStart;
        car.Transform.LocalScale = new Vector3(scale);
    }

    private static void StopMoving(SplinePositioner car)
    {
        car.KillTweens();
        car.Transform.KillTweens();
    }

    private float CarAt(int index, float covered)
    {
        var behindEngine = index == 0 ? 0f : engineLength + wagonLength * (index - 1);
        return EngineAt(covered) - (int)direction * behindEngine / routeLength;
    }

    private void Hop(int index, float percent, Ease moveEase, float scale, Ease scaleEase)
    {
        var (car, delay) = (cars[index], index * delayIncrease);
        StopMoving(car);
        car.TweenPercent(percent, jumpTime).Eased(moveEase).Delayed(delay);
        car.TweenOffset(motionOffsetJump, jumpTime / 2).Looped(2, LoopMode.BackAndForth).Delayed(delay);
        car.Transform.TweenScale(scale, jumpTime).Eased(scaleEase, overshoot: 4).Delayed(delay);
    }
}
