/*
 * Runs the crew page, on which a route and a crew become an ambush, and switches between the
 * panel's pages. OpenAmbushPanel stores a route, while OpenCrewPanel keeps whichever is stored.
 * Both go through TryOpen, which refuses while a result is showing, and then ShowCrewPanel fills
 * the slots. StartAmbush joins the stored route with the crew at the given place, hands them to
 * the robbery manager and closes the panel. While the crew page is up, OnFrame renews the recovery
 * countdowns.
 */
namespace Orvel.Game;

/// <summary>Three pages: one to name the crew, one to send it out, and one for a robbery's result.</summary>
public sealed partial class RobberyPanel : Panel
{
    public required SceneObject robberyPanelBack;
    public required SceneObject crewPanel;
    public required SceneObject resultPanel;
    public required Label crewNameText;
    public required Button closeButton;
    public required Label predictedRouteText;
    public required Label predictedSuccessText;
    public required Label predictedFailText;

    /// <summary>Holds the expected loot and recovery; until a route is chosen, the hint stands in its place.</summary>
    public required SceneObject predictions;
    public required SceneObject routeHint;
    /// <summary>
    /// Slot i belongs to crew i. OnFrame indexes this array by crew, so there must be a slot for
    /// each crew that can be recovering.
    /// </summary>
    public required RobberyInnerPanel[] robberyInnerPanels;
    public required CityManager cityManager;
    public required BanditMode banditMode;
    public required Hud hud;

    private readonly RobberyManager robberyManager = Hub.Managers.RobberyManager;
    private readonly PlayerManager playerManager = Hub.Managers.PlayerManager;
    private readonly BanditCrewManager banditCrewManager = Hub.Managers.BanditCrewManager;
    /// <summary>
    /// The crews as read when the page was last filled, in slot order, so that OnFrame need not
    /// fetch them each frame.
    /// </summary>
    private BanditCrew[] crewsShown = [];
    /// <summary>
    /// Null until a route is picked; while it is null the page shows its hint and StartAmbush
    /// refuses.
    /// </summary>
    private Route? selectedAmbushRoute;

    /// <summary>
    /// ActiveSelf only tells which page was chosen; isOpen is needed to know that the panel itself
    /// is up.
    /// </summary>
    public bool IsShowingCrews => isOpen && crewPanel.ActiveSelf;

    public override void Open(Transform? target)
    {
        closeButton.SceneObject.SetActive(true);
        base.Open(target);
    }

    public override void Close(bool instant)
    {
        // Brings back the icons that OpenCrewPanel hides. It runs however the panel was opened,
        // also after OpenAmbushPanel, which hides none.
        banditMode.ShowAmbushIcons();
        base.Close(instant);
    }

    public void OpenAmbushPanel(Route route, Transform target)
    {
        // Stored ahead of TryOpen, so the choice is kept even if a result on show refuses the
        // page, and ShowCrewPanel already finds it.
        selectedAmbushRoute = route;
        if (TryOpen(crewPanel, target))
        {
            ShowCrewPanel();
        }
    }

    public void OpenCrewPanel(Transform target)
    {
        if (TryOpen(crewPanel, target))
        {
            // Hidden only once the page has opened, so that a refused call leaves the icons as
            // they are.
            banditMode.HideAmbushIcons();
            ShowCrewPanel();
        }
    }

    /// <param name="id">The crew's place among the player's crews.</param>
    public void StartAmbush(int id)
    {
        if (selectedAmbushRoute is not { } route)
        {
            Logger.Log("Cannot start ambush: Route was not selected!");
            return;
        }

        // The button can be hit again while the page shrinks away.
        if (!isOpen)
        {
            return;
        }

        // The id is an index, not a crew's Id, and it is applied to a freshly read array rather
        // than to crewsShown. An index outside that array throws.
        var crew = banditCrewManager.GetBanditCrews()[id];
        // The same forecast that ShowPredictions displays; here it only feeds the tracking call.
        var cargo = robberyManager.GetAverageCargoValue(route.sourceCityId, route.targetCityId);
        Track.AmbushPlaced(NameOf(route), cargo.Value, cargo.LayLowTimeInMinutes, crew.Id);
        Audio.Post("robbery_ambush_placement");
        // The ambush is started before the icons are refreshed, so that the refresh can take it
        // into account.
        robberyManager.StartAmbush(route, crew);
        banditMode.RefreshAmbushIcons();
        Close();
    }

    protected override void OnCreated()
    {
        nameInputField.ValueChanged.AddListener(OnNameChanged);
        nameInputField.EditEnded.AddListener(OnNameSubmit);
        nameInputField.Submitted.AddListener(OnEnterKey);
        submitButton.OnRefused += RefuseEmptyName;
        confirmBox.SetActive(false);
        base.OnCreated();
    }

    protected override void OnFrame()
    {
        // The page is checked on each pass, so nothing is written while the panel is closed or
        // another page is up.
        for (var i = 0; IsShowingCrews && i < crewsShown.Length; i++)
        {
            if (robberyManager.IsBanditCrewRecovering(crewsShown[i]))
            {
                robberyInnerPanels[i].SetCrewLayingLow(robberyManager.GetRecoveringRemainderMillis(crewsShown[i].Id));
            }
        }
    }

    /// <summary>A result stays until it is confirmed: only that pays its loot and brings the HUD back.</summary>
    private bool TryOpen(SceneObject page, Transform target)
    {
        if (IsShowingResult)
        {
            return false;
        }

        // The page is chosen before the panel opens, so it comes up with the right one already
        // active.
        ShowPage(page);
        Open(target);
        return true;
    }

    private void ShowPage(SceneObject page)
    {
        // Comparing each page with the same argument leaves just one of the three active. The
        // backing goes with the crew and name pages, not with the result.
        robberyPanelBack.SetActive(page != resultPanel);
        namePanel.SetActive(page == namePanel);
        crewPanel.SetActive(page == crewPanel);
        resultPanel.SetActive(page == resultPanel);
    }

    private void ShowCrewPanel()
    {
        ShowPredictions();
        crewNameText.ShowPlain(playerManager.GetBanditName());
        crewsShown = banditCrewManager.GetBanditCrews();
        foreach (var (i, slot) in robberyInnerPanels.Index())
        {
            // Set on each slot, not just the empty ones, so that a slot locked earlier opens once
            // there is a crew for it. With five slots and three crews, slots 0 to 2 are filled and
            // 3 and 4 are locked.
            slot.SetLocked(i >= crewsShown.Length);
            if (i < crewsShown.Length)
            {
                ShowCrew(slot, crewsShown[i]);
            }
        }
    }

    private void ShowPredictions()
    {
        predictions.SetActive(selectedAmbushRoute is not null);
        routeHint.SetActive(selectedAmbushRoute is null);
        // Leaving early keeps the old loot and recovery texts, which do not show because their
        // container has just been switched off.
        if (selectedAmbushRoute is not { } route)
        {
            predictedRouteText.Text = "Pick a route to ambush";
            return;
        }

        var cargo = robberyManager.GetAverageCargoValue(route.sourceCityId, route.targetCityId);
        predictedRouteText.Text = NameOf(route);
        predictedSuccessText.Text = CurrencyFormatter.ToStr(cargo.Value, true);
        // The forecast is in minutes and the formatter takes milliseconds: 15 minutes are passed
        // as 900,000.
        predictedFailText.Text =
            TimeManager.GetFormattedTimeStr(cargo.LayLowTimeInMinutes * TimeSpan.MillisecondsPerMinute) + " recovery";
    }

    private void ShowCrew(RobberyInnerPanel slot, BanditCrew crew)
    {
        slot.crewId = crew.Id;
        slot.SetStrength(crew.Strength);
        // The order decides: a crew that is out or recovering shows that whatever the route, and
        // only a free crew depends on whether a route is chosen.
        if (robberyManager.IsBanditCrewAmbushing(crew))
        {
            slot.SetCrewLyingInWait();
        }
        else if (robberyManager.IsBanditCrewRecovering(crew))
        {
            slot.SetCrewLayingLow(robberyManager.GetRecoveringRemainderMillis(crew.Id));
        }
        else if (selectedAmbushRoute is null)
        {
            slot.SetCrewIdle();
        }
        else
        {
            slot.SetCrewAvailable();
        }
    }

    /// <summary>
    /// City ids are used directly to look up cities. The text serves both the page and the tracking
    /// call, so changing it alters both.
    /// </summary>
    private string NameOf(Route route) =>
        $"{cityManager.cities[route.sourceCityId].Name} < > {cityManager.cities[route.targetCityId].Name}";
}
