namespace Orvel.Game;

/// <summary>
/// Keeps a point of the world on a place beside a map label, so that a marker pinned to the point stands beside the
/// label at every zoom, however much the label outgrows the ground under it.
/// </summary>
public sealed class LabelBerth : Component
{
    /// <summary>An element of the label's canvas, where the marked point belongs.</summary>
    public required Transform place;

    /// <summary>
    /// How far down the screen from its place the point stands, in HUD units: the marker is drawn at the HUD's size
    /// whatever the zoom, so the room that it needs beside the label does not shrink with the label.
    /// </summary>
    public float drop;

    private CameraController? rig;

    /// <summary>Where the point stands on the screen from its place's screen point.</summary>
    public Vector2 Below(Vector2 placePoint) => placePoint - new Vector2(0f, drop * Ui.Scale);

    protected override void OnStarted() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        Transform.Position = place.Position;
        if (drop == 0f)
        {
            return;
        }

        // Down the view at the place's own depth, where a world unit is the same share of the screen everywhere.
        var camera = (rig ??= RegionObjects.Camera).mainCamera;
        var lens = camera.Transform;
        var distance = Vector3.Dot(place.Position - lens.Position, lens.Forward);
        var perPixel = 2 * distance * MathF.Tan(camera.FieldOfView / 2 / MathX.RadToDeg) / camera.PixelRect.Height;
        Transform.Position = place.Position - lens.Up * (drop * Ui.Scale * perPixel);
    }
}
