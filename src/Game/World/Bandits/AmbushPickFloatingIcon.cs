/*
 * Keeps one icon above a route's target on the screen and switches it between four looks: offer,
 * waiting crew, recovering crew and locked. BanditMode instantiates it, calls Init with the target
 * and route, and then one of the Set methods to choose the look. From then on each late frame
 * moves the icon with its target and, while a crew recovers, renews the countdown.
 */
namespace Orvel.Game;

/// <summary>The icon over a route at night: an ambush on offer, or the crew that waits or recovers there.</summary>
public sealed class AmbushPickFloatingIcon : Component
{
    private const float FadeSeconds = 0.2f;

    public required SceneObject button;
    public required Label penaltyTime;
    public required Label recoveryTime;

    /// <summary>One for each value level, from 1.</summary>
    public required SceneObject[] successIcons;
    public required SceneObject waitingCrew1;
    public required SceneObject waitingCrew2;
    public required SceneObject recoveringCrew1;
    public required SceneObject recoveringCrew2;
    public required SceneObject ambushOption;
    public required SceneObject crewWaiting;
    public required SceneObject crewRecovering;
    public required SceneObject locked;
    public float popSpeed = 0.35f;

    private readonly RobberyManager robberyManager = Hub.Managers.RobberyManager;
    private readonly CameraController cameraController = RegionObjects.Camera;
    /// <summary>
    /// Stays null until SetAmbush, so an icon that was only ever given a crew or the locked look
    /// ignores taps.
    /// </summary>
    private Action<Route, Transform>? tap;
    private SceneObject? target;
    private int banditCrewId = -1;
    /// <summary>
    /// Starts at -1, which no remaining time of zero or more rounds to, so the first countdown text
    /// is written.
    /// </summary>
    private long secondsShown = -1;

    public Route route { get; private set; } = null!;

    public void Init(SceneObject target, Route route, float delay)
    {
        (this.target, this.route) = (target, route);
        Transform.PopIn(popSpeed, overshoot: 2).Delayed(delay);
        // Places the icon at once instead of leaving it where it was created until the next late
        // frame.
        Follow(target);
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        SceneObject.Require<CanvasGroup>().FadeTo(1f, FadeSeconds);
    }

    /// <summary>
    /// The object is switched off only when the fade has ended, since it would vanish at once
    /// otherwise. Show goes the other way round and switches it on before fading.
    /// </summary>
    public void Hide() =>
        SceneObject.Require<CanvasGroup>().FadeTo(0f, FadeSeconds).Then(() => SceneObject.SetActive(false));

    public void SetLocked() => ShowLook(locked);

    public void SetAmbush(int routeValue, int recoveryTimeInMinutes, Action<Route, Transform> tap)
    {
        this.tap = tap;
        ShowLook(ambushOption);
        penaltyTime.Text = $"{recoveryTimeInMinutes} min";
        // Levels count from 1 and the array from 0, so level 1 shows the first icon and level 5
        // the one at index 4.
        successIcons.ShowOnly(routeValue - 1);
    }

    public void SetCrewWaiting(int banditCrewId) => SetCrew(banditCrewId, crewWaiting, waitingCrew1, waitingCrew2);

    public void SetCrewRecovering(int banditCrewId)
    {
        SetCrew(banditCrewId, crewRecovering, recoveringCrew1, recoveringCrew2);
        ShowRecoveryTime();
    }

    public void OnTap() => tap?.Invoke(route, button.Transform);

    protected override void OnCreated()
    {
        SceneObject.SetParent(RegionObjects.AmbushIcons);
        // With no size at first, the icon stays unseen during the delay that Init puts before the
        // pop.
        Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnLateFrame()
    {
        if (crewRecovering.ActiveSelf && banditCrewId != -1)
        {
            ShowRecoveryTime();
        }

        if (target is not null)
        {
            Follow(target);
        }
    }

    /// <summary>
    /// Crew ids are 1 and 2 here; any other id would leave the look without a crew picture.
    /// </summary>
    private void SetCrew(int id, SceneObject look, SceneObject crew1, SceneObject crew2)
    {
        banditCrewId = id;
        ShowLook(look);
        crew1.SetActive(id == 1);
        crew2.SetActive(id == 2);
    }

    private void ShowLook(SceneObject shown)
    {
        foreach (var look in (ReadOnlySpan<SceneObject>)[ambushOption, crewWaiting, crewRecovering, locked])
        {
            look.SetActive(look == shown);
        }
    }

    private void ShowRecoveryTime()
    {
        var millis = robberyManager.GetRecoveringRemainderMillis(banditCrewId);
        // Rounds to the nearest second, so 1499 ms counts as 1 and 1500 ms as 2. The text is
        // rebuilt only when that number changes, not in each frame.
        if ((millis + 500) / 1000 is var seconds && seconds != secondsShown)
        {
            secondsShown = seconds;
            recoveryTime.Text = TimeManager.GetFormattedTimeStr(millis);
        }
    }

    private void Follow(SceneObject place)
    {
        var point = cameraController.mainCamera.WorldToScreen(place.Transform.Position);
        // A negative Z means that the target is behind the camera, where its projection comes out
        // mirrored. Negating turns (300, 200, -5) into (-300, -200, 5), and Z is then set to 0 to
        // keep the icon flat.
        Transform.Position = (point.Z < 0 ? -point : point) with { Z = 0f };
    }
}
