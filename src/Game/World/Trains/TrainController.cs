/*
 * Moves one train's engine and wagons along its spline by asking the model where the train is at
 * the current time. SetTrainModel has to run before the first OnLateFrame, which reads both the
 * model and the cars built there. Each late frame dresses the wagons, binds the spline of the leg,
 * swaps between the train and its city icon, and then holds, jumps or places the cars. While a
 * jump runs, BindLeg and Move are skipped, but cargo, visibility and smoke still follow the model.
 */
namespace Orvel.Game;

/// <summary>
/// Shows one of the player's trains where the clock says it is. Asking the model every frame is also what makes the
/// train pick up and deliver.
/// </summary>
public sealed class TrainController : Component
{
    /// <summary>Milliseconds at both ends of a leg in which the cars hold still.</summary>
    private const long jumpTimePadding = 250;

    public required SceneObject engine;
    public required float engineLength;
    public required Template<TrainWagon> WagonPrefab;
    public required float wagonLength;
    public required Label travelTimeLabel;
    public required ParticleEmitter normalSmoke;
    public required ParticleEmitter boosterSmoke;

    private readonly List<TrainWagon> wagons = [];
    private TrainCars cars = null!;
    private TrainModel trainModel = null!;
    private SplineRouteManager splineRouteManager = null!;
    private Route? currentRoute;

    /// <summary>The city that shows this train's icon while it waits there.</summary>
    private City? currentCity;
    private bool isVisible = true;
    private bool isJumping;

    /// <summary>The engine's percentage of the spline it is on.</summary>
    public float routeProgress { get; private set; }

    /// <summary>
    /// Milliseconds, to compare with the model's times, where the cars count in seconds: 1.5
    /// becomes 1500.
    /// </summary>
    private long totalJumpTime => (long)MathF.Round(cars.totalJumpTime * 1000);

    public void SetTrainModel(TrainModel model)
    {
        trainModel = model;
        cars = new TrainCars(engine, engineLength, wagonLength);
        // Expects an empty list, since wagons[i] must be the wagon just added; call it once per
        // controller.
        for (var i = 0; i < RegionObjects.Trains.TypeOf(model).wagons; i++)
        {
            wagons.Add(WagonPrefab.Instantiate(SceneObject));
            cars.Couple(wagons[i]);
        }
    }

    public TrainModel GetTrainModel() => trainModel;

    public Vector3 GetPosition() => engine.Transform.Position;

    public void SetTravelTimeLabel(string text) => travelTimeLabel.Text = text;

    public void SetTravelTimeLabelEnabled(bool enabled) => travelTimeLabel.Enabled = enabled;

    public void OnTap(Finger finger, bool isInside)
    {
        if (isInside && !RegionObjects.Cities.isInBid)
        {
            RegionObjects.Hud.panels.trainsPanel.Open(trainModel);
        }
    }

    protected override void OnCreated()
    {
        SetTravelTimeLabelEnabled(false);
        splineRouteManager = RegionObjects.Routes;
    }

    protected override void OnLateFrame()
    {
        var now = Hub.Now;
        var info = trainModel.GetTrainInfo(now);
        var isTravelling = info.IsTraveling();
        ShowCargo();
        // currentRoute keeps the old leg during a jump, so a change of leg is noticed on the first
        // frame after it.
        if (!isJumping)
        {
            BindLeg(info);
        }

        SetVisible(isTravelling, info.CurrentLocationCityId);
        var isBoosted = trainModel.HasSpeedBooster(now);
        SetSmoking(normalSmoke, isTravelling && !isBoosted);
        SetSmoking(boosterSmoke, isTravelling && isBoosted);
        if (isTravelling && !isJumping)
        {
            Move(info, now);
        }
    }

    private static void SetSmoking(ParticleEmitter smoke, bool on)
    {
        if (on && !smoke.IsPlaying)
        {
            smoke.Play();
        }
        else if (!on && smoke.IsPlaying)
        {
            smoke.Stop();
        }
    }

    private void ShowCargo()
    {
        // The two lists may differ in length; a wagon beyond the model's list keeps its looks.
        for (var i = 0; i < Math.Min(wagons.Count, trainModel.Wagons.Count); i++)
        {
            wagons[i].Show(trainModel.Wagons[i].Order);
        }
    }

    private void BindLeg(TrainModel.TrainInfo info)
    {
        if (info.CurrentRoute is { } leg)
        {
            // Binding sets routeProgress back to the start, so it happens only when the leg
            // changes and not on each frame.
            if (leg != currentRoute)
            {
                Bind(splineRouteManager.GetRoute(leg.sourceCityId, leg.targetCityId), leg.sourceCityId);
            }
        }
        else if (currentRoute is not null || cars.currentSplineRoute is null)
        {
            // Reached when a leg has just ended or no spline is bound yet; a train that goes on
            // waiting is not bound again.
            Bind(splineRouteManager.GetRoute(info.CurrentLocationCityId), info.CurrentLocationCityId);
        }

        currentRoute = info.CurrentRoute;
    }

    private void Bind(SplineRoute? route, int startCityId)
    {
        cars.Bind(route ?? throw new InvalidOperationException($"No route leaves city {startCityId}."), startCityId);
        routeProgress = cars.Start;
    }

    /// <summary>
    /// Does nothing while the state is unchanged. A train seen waiting in city 3 and next in city 5
    /// is hidden both times, but the differing id still moves its icon. As isVisible starts true, a
    /// train that waits on its first frame gets its icon.
    /// </summary>
    private void SetVisible(bool visible, int cityId)
    {
        // A whole journey can pass between two frames, while the game is paused or in bandit mode.
        if (visible == isVisible && (visible || currentCity?.id == cityId))
        {
            return;
        }

        isVisible = visible;
        currentCity?.RemoveTrainIcon(trainModel);
        currentCity = visible ? null : RegionObjects.Cities.GetCityById(cityId);
        currentCity?.AddTrainIcon(trainModel);
        cars.SetVisible(visible);
        if (!visible)
        {
            // BindLeg sees no change when a train waits in one city and then in another with no
            // leg seen between, so the new city's spline is bound here.
            Bind(splineRouteManager.GetRoute(cityId), cityId);
        }
    }

    private void Move(TrainModel.TrainInfo info, long now)
    {
        var left = info.TimeToNextCity;
        var elapsed = info.CurentRouteTime - left;
        // With a leg of 10000 ms and a jump of 1500, the cars hold below 250 elapsed, jump out
        // from 250, are placed in the middle, and jump in once less than 1500 is left.
        if (left < jumpTimePadding || elapsed < jumpTimePadding)
        {
            return;
        }

        if (left < totalJumpTime)
        {
            BeginJump();
            routeProgress = cars.End;
            cars.JumpIn();
        }
        else if (elapsed < totalJumpTime)
        {
            BeginJump();
            // Aims at the place the train will have reached when the jump ends, so that Place
            // carries on from there without a leap.
            cars.JumpOut(MathX.Clamp01(trainModel.GetTrainInfo(now + totalJumpTime).CurrentRouteCompletedPercentage));
        }
        else
        {
            routeProgress = cars.EngineAt(info.CurrentRouteCompletedPercentage);
            cars.Place(info.CurrentRouteCompletedPercentage);
        }
    }

    private void BeginJump()
    {
        // Keeps Move from starting the same jump again on each frame of its window; only the timer
        // clears it.
        isJumping = true;
        this.After(cars.totalJumpTime, () => isJumping = false);
    }
}
