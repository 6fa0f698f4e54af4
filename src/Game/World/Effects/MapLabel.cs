namespace Orvel.Game;

/// <summary>Sizes a world canvas like the HUD, so that it stays readable at every zoom and in every window.</summary>
public sealed class MapLabel : Component
{
    /// <summary>The share of its size that a label keeps at the farthest zoom; 18-unit text is then still 14.</summary>
    public const float SmallestShare = 0.8f;
    private const float LargestShare = 1.2f;

    private CameraController rig = null!;

    protected override void OnCreated() => rig = RegionObjects.Camera;

    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        var lens = rig.mainCamera.Transform;
        var distance = Vector3.Dot(Transform.Position - lens.Position, lens.Forward);
        var viewHeight = 2 * distance * MathF.Tan(rig.mainCamera.FieldOfView / 2 / MathX.RadToDeg);
        var pixels = Ui.Scale * MathX.Lerp(LargestShare, SmallestShare, rig.zoomLevel);
        Transform.LocalScale = new Vector3(Math.Max(0.01f, pixels * viewHeight / Screen.Height));
    }
}
