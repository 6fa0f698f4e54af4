/*
 * Plays two scenes on the world map: the drop of the flag with the first daily profit, then a
 * pointer to the second region. The second requires the id of the first, so they come in that
 * order. Both show the level bar before anything else, and both work on the islands through the
 * RegionLockManager.
 */
namespace Orvel.Content;

/// <summary>What the world map teaches when the player comes back from the first completed region.</summary>
internal static class WorldTutorials
{
    private const float FlagSeconds = 2.2f;

    public static void AddTo(TutorialManager manager, HudLayers layers, RegionLockManager regions, SceneObject levelBar)
    {
        manager.isUpstaged = () => layers.Popups.GetInChildren<PlayerLeveled>() is not null;
        Profit(Add(manager, "FirstFlag", after: TutorialIds.FirstRegionCompleted), regions, levelBar);
        NextRegion(Add(manager, "SecondRegion", after: "FirstFlag"), regions, levelBar);
    }

    private static TutorialWorld Add(TutorialManager manager, string id, string after) =>
        manager.SceneObject.Child(id).Add(new TutorialWorld { tutorialRequirements = [after] });

    private static void Profit(TutorialWorld tutorial, RegionLockManager regions, SceneObject levelBar) => tutorial
        .Step(() =>
        {
            // Before the profit, which may well bring the next level.
            tutorial.Show(levelBar);
            // The regions stay disabled through the steps that follow, until End enables them
            // again, so a new way out of this tutorial must enable them too.
            tutorial.DisableRegions(regions);
            tutorial.Wait(1f);
        })
        .Step(() =>
        {
            tutorial.AnimateFirstRegionFlagDrop(regions);
            // Keeps the next step's panel back while the flag falls.
            tutorial.Wait(FlagSeconds);
        })
        .Step(() =>
        {
            tutorial.ShowTutorialPanelRightConfirm(
                "<h>You did it!</h>Your flag flies over the desert, and the region now pays a profit every day.");
            tutorial.HideTutorialPanelMask();
        })
        .Step(() =>
        {
            tutorial.ShowTutorialPanelRight(
                "<h>Daily profit</h>Here's the first one. Tap it, and come back tomorrow for more.");
            // Entry 0 is region 1, because Islands fills the array in the order of its places.
            tutorial.InstantiateMoneyPickup(regions.regionSelects[0]);
        })
        .End(() => tutorial.EnableRegions(regions));

    private static void NextRegion(TutorialWorld tutorial, RegionLockManager regions, SceneObject levelBar) => tutorial
        .Step(() =>
        {
            tutorial.Show(levelBar);
            tutorial.Wait(1.5f);
        })
        .Step(() =>
        {
            tutorial.HighlightSecondRegionOn(regions);
            tutorial.ShowTutorialPanelRightConfirm(
                "<h>New horizons</h>The coast needs a railway too. Tap its island when you're ready.");
            tutorial.HideTutorialPanelMask();
        })
        .End();
}
