/*
 * Teaches the bandit mode in three tutorials: laying a first ambush, waiting for its outcome, and
 * using a second crew. Add registers them with the ids that each requires, so that the first comes
 * before the other two. Conditions and moving targets are looked up as each step begins, because
 * the mode, the route icons and the robbery panel change while a tutorial runs.
 */
namespace Orvel.Content;

/// <summary>The tutorials of the night. A level may be reached by day or by night, so they suit both.</summary>
internal sealed class BanditTutorials(RegionSet set)
{
    /// <summary>
    /// This pause comes even when it was already night and the step that asks for the switch was
    /// passed over.
    /// </summary>
    private const float WipeSeconds = 1.5f;

    private bool IsNight => set.BanditMode.isInBanditMode;

    /// <summary>
    /// Inactive children count too, so the button is found while it is hidden. The first Touchable
    /// below the bandit mode's object is taken, so one placed ahead of it would become the target
    /// instead.
    /// </summary>
    private SceneObject NightButton =>
        set.BanditMode.SceneObject.GetInChildren<Touchable>(includeInactive: true)!.SceneObject;

    /// <summary>There is none while every crew is out.</summary>
    private static AmbushPickFloatingIcon? RouteOnOffer => RegionObjects.AmbushIcons
        .GetAllInChildren<AmbushPickFloatingIcon>(includeInactive: true)
        .Find(icon => icon.ambushOption.ActiveSelf && !icon.IsDestroyed);

    /// <summary>
    /// Null while the panel is closed, since the test inside the predicate then rejects every
    /// crew's button. Otherwise the first crew whose button is active in the hierarchy wins.
    /// </summary>
    private Button? AmbushButton => set.RobberyPanel.robberyInnerPanels
        .Select(crew => crew.ambushButton)
        .FirstOrDefault(button => set.RobberyPanel.isOpen && button.SceneObject.ActiveInHierarchy);

    private static bool HasCrewName() => GameManager.instance.PlayerManager.HasBanditName();

    public void Add()
    {
        FirstAmbush(set.Tutorial("FirstAmbush", after: TutorialIds.BanditUnlocked));
        LyingInWait(set.Tutorial("LyingInWait", after: "FirstAmbush"));
        SecondCrew(set.Tutorial("SecondCrew", "FirstAmbush", TutorialIds.BanditCrew2Unlocked));
    }

    private void FirstAmbush(TutorialRegion tutorial) => tutorial
        .Step(() =>
        {
            tutorial.ClosePanels();
            tutorial.ShowTutorialPanelConfirm(
                "<h>Psst, boss...</h>Rival tycoons run rich trains through here after dark. I know a few bandits.");
        })
        .StepIf(() => !IsNight, () =>
        {
            tutorial.BanditModeEnableNotification();
            tutorial.ShowTutorialPanelRight("<h>Wait for nightfall</h>Tap here to switch to bandit mode.");
            tutorial.AskToTap(NightButton);
            tutorial.MaskUI(NightButton);
        })
        .Step(() => tutorial.Wait(WipeSeconds))
        .StepIf(() => !HasCrewName(), () =>
        {
            tutorial.BanditModeSetName();
            tutorial.Allow(set.RobberyPanel.submitButton.SceneObject.Require<Touchable>());
            tutorial.WaitUntil(HasCrewName);
        })
        .StepIf(() => RouteOnOffer is not null, () =>
        {
            var route = RouteOnOffer!.route;
            tutorial.GoTo(set.Routes.GetRoute(route.sourceCityId, route.targetCityId)!.ambushTarget);
        })
        .StepIf(() => RouteOnOffer is not null, () =>
        {
            // Looked up again rather than kept from the step before: the icon may have been
            // destroyed or hidden while the camera moved, and then this step is passed over.
            var offer = RouteOnOffer!.button;
            tutorial.ShowTutorialPanel("<h>Pick a route</h>The bigger the pile, the richer the trains. Try this one.");
            tutorial.AskToTap(offer);
            tutorial.MaskUI(offer);
        })
        .StepIf(() => AmbushButton is not null, () => tutorial.AskToTap(AmbushButton!.SceneObject))
        .End();

    private void LyingInWait(TutorialRegion tutorial)
    {
        // Daylight leaves this one without a point, as it shows the way back to the day.
        tutorial.isOutgrown = () => !IsNight;
        tutorial
            .Step(() => tutorial.Wait(1f))
            .Say("<h>Now we wait</h>If your crew wins, the loot is yours. If it loses, it has to lie low for a while.")
            .Step(() =>
            {
                tutorial.ShowTutorialPanelRightConfirm(
                    "<h>Back to work</h>This button brings back the day, and tells you when there's news. "
                    + "Mind you, rivals can rob you too!");
                tutorial.Spotlight(NightButton);
            })
            .End();
    }

    /// <summary>
    /// The ambush icons are set up after Complete, because End chains its argument behind it.
    /// </summary>
    private void SecondCrew(TutorialRegion tutorial) => tutorial
        .Step(() =>
        {
            tutorial.ClosePanels();
            tutorial.BanditModeEnableNotification();
            tutorial.ShowTutorialPanelRightConfirm(
                "<h>A second crew!</h>Word gets around. In bandit mode you can now lay two ambushes at once.");
            tutorial.Spotlight(NightButton);
        })
        .End(set.BanditMode.SetupAmbushIcons);
}
