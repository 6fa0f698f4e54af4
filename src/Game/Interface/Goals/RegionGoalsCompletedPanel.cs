namespace Orvel.Game;

/// <summary>Takes the goal panel's place once the region is completed, and shows its daily profit.</summary>
public sealed class RegionGoalsCompletedPanel : Panel
{
    public required Label header;
    public required CompletedRegionFigures figures;

    protected override void OnEnabled()
    {
        var regionId = RegionObjects.Goal.RegionId;
        header.Text = $"Region {regionId}";
        figures.Show(regionId);
    }
}
