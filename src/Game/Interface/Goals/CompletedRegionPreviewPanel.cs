namespace Orvel.Game;

/// <summary>The card of a completed region: what the player owns there, and what it pays each day.</summary>
public sealed class CompletedRegionPreviewPanel : RegionCard
{
    public required CompletedRegionFigures figures;

    protected override void ShowProgress(int regionId) => figures.Show(regionId);
}
