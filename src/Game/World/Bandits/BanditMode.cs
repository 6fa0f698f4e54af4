/*
 * Switches the region scene between day and night. ToggleBanditMode flips isInBanditMode and
 * passes SetBanditMode to the transition, which applies the flag to the light, the HUD, the cities
 * and the trains. BeginNight then sends out rival trains, sets up the ambush icons and starts the
 * watch over the crews, and EndNight takes all of that down. The flag is shared with the icon and
 * outcome methods of this class, which check it before they act, so it has to be set before they
 * are called.
 */
namespace Orvel.Game;

/// <summary>The button that brings the night, when rivals' trains roam and the player's crews lie in wait.</summary>
public sealed partial class BanditMode : HudWidget
{
    internal const string Music = "robbery_ingame_music";
    private const int RivalCount = 6;

    public RobberyPanel robberyPanel = null!;
    public required BanditModeTransition transition;
    public SceneObject? lightGO;
    public SceneObject? lightBanditGO;
    public required Hud hud;
    public required HudWidget[] widgetsToHide;
    public required SceneObject backToRegionIcon;
    public required SceneObject banditModeIcon;
    public required SceneObject floatingIconsParent;
    public required Template<FloatingIcon> tycoonRobbedPrefab;
    public required SplineRouteManager splineRouteManager;
    public required SceneObject notificationIcon;
    public required CityManager cityManager;
    public required TrainManager trainManager;
    public required Template<DummyTrainController>[] dummyTrainPreFabs;
    public required Template<AmbushPickFloatingIcon> ambushPickPrefab;
    public required DayNightManager dayNightManager;

    private readonly RobberyManager robberyManager = Hub.Managers.RobberyManager;
    private readonly PlayerManager playerManager = Hub.Managers.PlayerManager;
    private readonly RouteManager routeManager = Hub.Managers.RouteManager;
    private readonly List<DummyTrainController> dummyTrains = [];

    /// <summary>Flips at the tap; the scene follows when the wipe has closed.</summary>
    public bool isInBanditMode { get; private set; }

    internal static string DayMusic => CurrentRegionManager.RegionMusic[Hub.RegionId];

    private static BanditCrew[] Crews => Hub.Managers.BanditCrewManager.GetBanditCrews();

    /// <summary>
    /// Does nothing while robbery is locked. As a listener to each level-up it can be called too
    /// early, and the button appears with the level that unlocks robbery.
    /// </summary>
    public override void Show()
    {
        if (playerManager.IsRobberyUnlocked())
        {
            base.Show();
        }
    }

    public void ToggleBanditMode()
    {
        isInBanditMode = !isInBanditMode;
        Panel.CloseCurrentPanel();
        transition.Transition(SetBanditMode);
    }

    public void SetBanditMode()
    {
        // Toggle is given no target state, so this method must run once for each flip of the flag;
        // an extra call would set the light against the rest of the scene.
        dayNightManager.Toggle();
        if (isInBanditMode)
        {
            // Reads the notification icon before the next line switches it off, or the event would
            // report N each time.
            Track.BanditMode(notified: notificationIcon.ActiveSelf);
            notificationIcon.SetActive(false);
        }

        ArrangeHud();
        // The icons under this parent belong to the day; the ambush icons have a holder of their
        // own.
        floatingIconsParent.SetActive(!isInBanditMode);
        cityManager.SetBanditMode(isInBanditMode);
        trainManager.SetBanditMode(isInBanditMode);
        if (isInBanditMode)
        {
            BeginNight();
        }
        else
        {
            EndNight();
        }
    }

    protected override void OnStarted()
    {
        if (!playerManager.IsRobberyUnlocked())
        {
            SceneObject.Get<CanvasGroup>()?.Alpha = 0f;
            Hide();
        }

        hud.widgets.BanditCrew.SetSuspended(true);
        // Must come before FollowOutcomes, which switches the icon on again when a crew's result
        // is already waiting.
        notificationIcon.SetActive(false);
        playerManager.OnPlayerLeveledEvent.AddListener(Show);
        FollowOutcomes();
    }

    // Loot can complete the region, which is then left by night.
    protected override void OnDestroyed()
    {
        if (isInBanditMode)
        {
            Audio.Stop(Music);
        }
    }

    private void ArrangeHud()
    {
        Array.ForEach(widgetsToHide, widget => widget.SetSuspended(isInBanditMode));
        hud.widgets.BanditCrew.SetSuspended(!isInBanditMode);
        backToRegionIcon.SetActive(isInBanditMode);
        banditModeIcon.SetActive(!isInBanditMode);
        // The button moves to a place that is free in the current mode: by day that of the crew
        // widget, suspended just above, and by night that of the way back to the world.
        var absent = isInBanditMode ? hud.widgets.BackToWorld : hud.widgets.BanditCrew;
        Transform.Position = absent.Transform.Position;
    }

    private void BeginNight()
    {
        Audio.Post("robbery_mode_button_tap");
        Audio.Stop(DayMusic);
        Audio.Post(Music);
        splineRouteManager.ActivateAllRoutes();
        SendOutRivals();
        SetupAmbushIcons();
        // Shows a result that is already decided without waiting for the first round of the watch.
        ShowPendingResult();
        // Runs on the HUD so that it lives on while this widget is switched off, and is kept so
        // that EndNight can stop it.
        nightWatch = hud.StartRoutine(WatchCrews());
    }

    private void EndNight()
    {
        nightWatch?.Stop();
        Audio.Stop(Music);
        Audio.Post(DayMusic);
        // Each night instantiates its own rivals, so these are discarded and the list emptied, or
        // they would add up from night to night.
        dummyTrains.ForEach(train => train.SceneObject.Discard());
        dummyTrains.Clear();
        RemoveAmbushIcons();
        splineRouteManager.ActivateUnlockedRoutes();
        robberyPanel.Close();
        // Results that the player has not looked at light the notification icon. This works only
        // because the flag is already false here, as EnableNotification ignores calls by night.
        NotifyOfPendingResult();
    }

    private void SendOutRivals()
    {
        // A copy, because each city drawn is removed below, and cityManager must keep its own list
        // whole.
        var cities = cityManager.cities.ToList();
        for (var id = 0; id < RivalCount; id++)
        {
            var train = dummyTrainPreFabs[Rng.Range(0, dummyTrainPreFabs.Length)].Instantiate(Scene.Root);
            dummyTrains.Add(train);
            var startCity = cities[Rng.Range(0, cities.Count)];
            // No two rivals start in the same city. Each takes one from the list, so the region
            // needs at least RivalCount cities, or a draw would be made from an empty list.
            cities.Remove(startCity);
            train.StartTrain(startCity, id);
        }
    }
}
