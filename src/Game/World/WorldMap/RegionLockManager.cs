/*
 * Hands the player's completed regions to the map's buttons, and passes calls by region id on to
 * the matching button.
 */
namespace Orvel.Game;

/// <summary>Owns the world map's region buttons, and locks them by what the player has completed.</summary>
public sealed class RegionLockManager : Component
{
    public List<RegionSelect> regionSelects = [];

    public void SetRegionsStates()
    {
        var player = Hub.Managers.PlayerManager;
        foreach (var region in regionSelects)
        {
            // Must precede SetLocked, which on unlocking shows the flag or the arrow according to
            // Completed.
            region.Completed = player.IsRegionCompleted(region.regionId);
            // TrueForAll holds for an empty list, so a region without requirements is open.
            region.SetLocked(!region.regionRequirements.TrueForAll(player.IsRegionCompleted));
        }
    }

    public RegionSelect? GetRegionSelectWithId(int regionId) =>
        regionSelects.Find(region => region.regionId == regionId);

    /// <summary>
    /// An id without a button is ignored.
    /// </summary>
    public void SetRegionEnabled(int regionId, bool enable) => GetRegionSelectWithId(regionId)?.SetUIEnabled(enable);

    public void SetRegionHighlightVisible(int regionId, bool visible) =>
        GetRegionSelectWithId(regionId)?.SetHighlightVisible(visible);

    public void AnimateRegioFlagDrop(int regionId) => GetRegionSelectWithId(regionId)?.AnimateFlagDrop();
}
