/*
 * Toggles one of two panels, chosen at each tap: the goals while the current region is unfinished,
 * the daily profit once it is completed. A tap closes the chosen panel if it is open.
 */
namespace Orvel.Game;

/// <summary>The HUD button that opens and closes the region's goals.</summary>
public sealed class RegionGoalsButton : HudWidget
{
    public required RegionGoalPanel regionGoalPanel;
    public required RegionGoalsCompletedPanel regionGoalsCompletedPanel;

    public void OpenRegionGoals()
    {
        var isCompleted = Hub.Managers.PlayerManager.IsRegionCompleted(Hub.RegionId);
        Panel panel = isCompleted ? regionGoalsCompletedPanel : regionGoalPanel;
        if (panel.isOpen)
        {
            panel.Close();
        }
        else
        {
            panel.Open(Transform);
        }
    }
}
