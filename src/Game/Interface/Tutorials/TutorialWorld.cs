namespace Orvel.Game;

/// <summary>A tutorial of the world map, which can raise a region's flag and hand out its profit.</summary>
public sealed class TutorialWorld : Tutorial
{
    private const int FirstRegionId = CurrentRegionManager.FirstRegionId;
    private const int SecondRegionId = FirstRegionId + 1;

    public void EnableRegions(RegionLockManager regionLockManager) => SetRegionsEnabled(regionLockManager, true);

    public void DisableRegions(RegionLockManager regionLockManager) => SetRegionsEnabled(regionLockManager, false);

    public void AnimateFirstRegionFlagDrop(RegionLockManager regionLockManager) =>
        regionLockManager.AnimateRegioFlagDrop(FirstRegionId);

    /// <summary>Puts the first daily profit out ahead of its time, and advances when it is tapped.</summary>
    public void InstantiateMoneyPickup(RegionSelect regionSelect)
    {
        Hub.Managers.PlayerManager.SetTimeLastMoneyPickup(FirstRegionId, Hub.Now);
        if (regionSelect.InstantiateMoneyPickup().GetInChildren<Touchable>() is { } pickup)
        {
            Touch(pickup);
            ShowArrowOnUI(pickup.SceneObject);
        }
    }

    public void HighlightSecondRegionOn(RegionLockManager regionLockManager) =>
        regionLockManager.SetRegionHighlightVisible(SecondRegionId, true);

    public void HighlightSecondRegionOff(RegionLockManager regionLockManager) =>
        regionLockManager.SetRegionHighlightVisible(SecondRegionId, false);

    private static void SetRegionsEnabled(RegionLockManager regions, bool enable) =>
        regions.regionSelects.ForEach(region => regions.SetRegionEnabled(region.regionId, enable));
}
