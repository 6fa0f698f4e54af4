namespace Orvel.Game;

/// <summary>
/// Keeps a point of the world on a place beside a map label, so that a marker pinned to the point stands beside the
/// label at every zoom, however much the label outgrows the ground under it.
/// </summary>
public sealed class LabelBerth : Component
{
    /// <summary>An element of the label's canvas, where the marked point belongs.</summary>
    public required Transform place;

    protected override void OnStarted() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow() => Transform.Position = place.Position;
}
