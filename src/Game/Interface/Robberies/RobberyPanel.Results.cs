/*
 * Plays out a robbery that is already decided, seen from the bandits' or the tycoon's side. Each
 * entry point returns if a result is showing, covers the HUD, sets the confirm action and calls
 * ShowOutcome, which fills the page and starts the spinner. When the spinner has stopped,
 * ShowConfirmResult plays the ending and reveals the confirm box. OnConfirmResult runs the stored
 * action, which brings the HUD back and, for a successful ambush with loot, pays it out.
 */
using ServerApi;

namespace Orvel.Game;

// The result page. It never becomes the open panel, so nothing that closes panels can take it away.
public sealed partial class RobberyPanel
{
    private const string TensionMusic = "robbery_outcome_tension_music";
    private const float FullSpinSeconds = 2.5f;

    public required Skeleton outcomeSkeletonGraphic;

    /// <summary>The pictures of the crews, from crew 1.</summary>
    public required SceneObject[] banditCrews;
    public required SceneObject[] banditStars;
    public required SceneObject[] tycoonStars;
    public required Label resultTycoonNameText;
    public required Label resultBanditNameText;
    public required Label resultResourceValueText;
    public required Image resultTrainTypeImage;
    public required Image resultResourceImage;

    /// <summary>Indexed by train type id.</summary>
    public required Sprite?[] trainTypeSprites;
    public required Spinner resultSpinner;
    public required SceneObject coinBox;
    public required SceneObject confirmBox;

    private Action? resultConfirmAction;
    private HudWidget[] widgetsUnderResult = [];
    private bool isPlayerBandit;
    private bool isRobberySuccessful;

    public bool IsShowingResult => resultConfirmAction is not null;

    /// <summary>The player's own result that the page shows, until it is confirmed.</summary>
    public BanditCrewStatusDto? CrewResultShown { get; private set; }

    /// <summary>
    /// Success means success for the player: a bandit whose robbery worked (true and true) or a
    /// tycoon whose attackers failed (false and false).
    /// </summary>
    private string outcomeStinger =>
        isPlayerBandit == isRobberySuccessful ? "robbery_outcome_stinger_success" : "robbery_outcome_stinger_fail";

    public void ShowResultPanel(BanditCrew crew)
    {
        if (IsShowingResult || robberyManager.GetBanditCrewStatus(crew.Id) is not { } status)
        {
            return;
        }

        var widgets = hud.widgets;
        Cover([widgets.PlayerLevel, widgets.OrvelCoins, widgets.BanditMode, widgets.BanditCrew], BanditMode.Music);
        banditMode.HideAmbushIcons();
        isPlayerBandit = true;
        CrewResultShown = status;
        // The action keeps this very status, so the result confirmed later is the one on the page,
        // whatever the manager holds by then. From here on IsShowingResult is true.
        resultConfirmAction = () => ConfirmResult(crew, status);
        ShowOutcome(RobberyOutcome.Of(status));
    }

    public void OpenTycoonResult()
    {
        if (IsShowingResult || robberyManager.TycoonStatusCached is not { } status)
        {
            return;
        }

        var widgets = hud.widgets;
        Cover(
            [
                widgets.BanditMode, widgets.OrvelCoins, widgets.NewsEvents, widgets.PlayerLevel, widgets.RegionGoals,
                widgets.QuestWidgets, widgets.TrainManager, widgets.BackToWorld,
            ],
            BanditMode.DayMusic);
        isPlayerBandit = false;
        resultConfirmAction = CloseTycoonResult;
        ShowOutcome(RobberyOutcome.Of(status));
    }

    public void OnConfirmResult()
    {
        confirmBox.SetActive(false);
        (var confirm, resultConfirmAction) = (resultConfirmAction, null);
        confirm?.Invoke();
    }

    protected override void OnDisabled()
    {
        // Covers a page that is disabled before its result is confirmed, as the tension music
        // would otherwise play on.
        if (IsShowingResult)
        {
            Audio.Stop(TensionMusic);
        }
    }

    /// <summary>
    /// Rounds up, so any share above zero earns a star. An even split over five stars gives 2.5 and
    /// thus three for each side.
    /// </summary>
    private static int StarsFor(float share, SceneObject[] stars) => (int)MathF.Ceiling(stars.Length * share);

    /// <summary>Closes whatever is open first, since closing it later would bring its widgets back.</summary>
    private void Cover(HudWidget[] widgets, string music)
    {
        hud.panels.bidView.Close();
        CloseCurrentPanel();
        SceneObject.SetActive(true);
        // Remembered so that Uncover shows the same widgets that are hidden here.
        widgetsUnderResult = widgets;
        Array.ForEach(widgets, widget => widget.Hide());
        Audio.Stop(music);
    }

    private void Uncover(string music)
    {
        SceneObject.SetActive(false);
        Array.ForEach(widgetsUnderResult, widget => widget.Show());
        // The name is worked out again from isPlayerBandit and isRobberySuccessful, so neither may
        // change between the start of the stinger and this line.
        Audio.Stop(outcomeStinger);
        Audio.Post(music);
    }

    private void ShowOutcome(RobberyOutcome outcome)
    {
        SnapOpen();
        closeButton.SceneObject.SetActive(false);
        isRobberySuccessful = outcome.Succeeded;
        resultTycoonNameText.ShowPlain(outcome.TycoonName);
        resultBanditNameText.ShowPlain(outcome.BanditName);
        resultResourceValueText.Text = CurrencyFormatter.ToStr(outcome.Value, false);
        // A train type outside the array gives null instead of an exception.
        resultTrainTypeImage.ShowIfAny(trainTypeSprites.ElementAtOrDefault(outcome.TrainType));
        resultTrainTypeImage.SetNativeSize();
        resultResourceImage.ShowIfAny(outcome.ResourceSprite);
        banditCrews.ShowOnly(outcome.CrewId - 1);
        banditStars.ShowFirst(StarsFor(outcome.AttackShare, banditStars));
        tycoonStars.ShowFirst(StarsFor(outcome.DefenceShare, tycoonStars));

        Audio.Post(TensionMusic);
        ShowPage(resultPanel);
        outcomeSkeletonGraphic.Play("in_anim", then: () => outcomeSkeletonGraphic.Play("idle", loop: true));
        Spin(outcome);
    }

    private void Spin(RobberyOutcome outcome)
    {
        resultSpinner.ResetSpinner();
        resultSpinner.SetFillPercentageLeft(outcome.AttackShare);
        resultSpinner.SetFillPercentageRight(outcome.DefenceShare);
        // The bandits' part of the wheel runs from 0 to the border and the tycoon's from there to
        // 360. An attack share of 0.25 puts the border at 90, so a success stops between 0 and 90
        // and a failure between 90 and 360. The angle only illustrates the outcome and does not
        // decide it.
        var border = 360f * outcome.AttackShare;
        var resultAngle = outcome.Succeeded ? Rng.Range(0f, border) : Rng.Range(border, 360f);
        resultSpinner.StartSpin();
        this.After(FullSpinSeconds, () => resultSpinner.StopSpin(resultAngle, ShowConfirmResult));
    }

    private void ShowConfirmResult()
    {
        Audio.Stop(TensionMusic);
        Audio.Post(outcomeStinger);
        var (entrance, triumph) =
            isRobberySuccessful ? ("win_red_in", "win_red_idle") : ("win_blue_in", "win_blue_idle");
        // The confirm box waits for the entrance animation to end, so the result cannot be
        // confirmed through it before the player has seen who won.
        outcomeSkeletonGraphic.Play(entrance, then: () =>
        {
            outcomeSkeletonGraphic.Play(triumph, loop: true);
            confirmBox.SetActive(true);
        });
    }

    private void ConfirmResult(BanditCrew crew, BanditCrewStatusDto status)
    {
        using var saves = SaveUnit.Begin();
        CrewResultShown = null;
        Track.AmbushShown(isPlayerBandit, status.RobberySuccessful, status.RecoveryTimeInMin, status.BanditCrewId);
        robberyManager.SetBanditCrewStatusUpdated(status);
        Uncover(BanditMode.Music);
        // A success without loot does not match, because the pattern also needs Loot to be
        // present; nothing is counted or paid then.
        if (status is { RobberySuccessful: true, Loot.TotalPrice: var loot })
        {
            // First, so that the earnings are in the file that the credit writes.
            Hub.Money.IncreaseRobberyCount(loot);
            Wallet.Collect(loot, coinBox, $"Ambush {crew.Id}");
            Audio.Post("SFXMoneyClaim");
        }

        banditMode.RefreshAmbushIcons();
    }

    private void CloseTycoonResult()
    {
        // Crew 1 is the same fixed id that RobberyOutcome.Of gives a result seen from the tycoon's
        // side.
        Track.AmbushShown(isPlayerBandit, isRobberySuccessful, recoveryMinutes: 0, crewId: 1);
        Uncover(BanditMode.DayMusic);
    }
}
