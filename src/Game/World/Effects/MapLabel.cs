namespace Orvel.Game;

/// <summary>Keeps a world canvas at nearly one size on the screen, so that it stays readable at every zoom.</summary>
public sealed class MapLabel : Component
{
    /// <summary>The share of its size that a label keeps at the farthest zoom; 18-unit text is then still 14.</summary>
    private const float SmallestShare = 0.8f;
    private const float LargestShare = 1.2f;
    private const float UnitsPerViewHeight = 720f;
    private const float FadeSeconds = 0.3f;

    public required CanvasGroup group;

    /// <summary>Set for what cannot be used in bid mode or at night, which leave the map to the bids or the routes.</summary>
    public bool hidesInBid;

    private CameraController rig = null!;
    private CityManager cities = null!;

    protected override void OnCreated() => (rig, cities) = (RegionObjects.Camera, RegionObjects.Cities);

    protected override void OnEnabled() => Fit();

    protected override void OnLateFrame()
    {
        Fit();
        var hidden = hidesInBid && (cities.isInBid || cities.isInBanditMode);
        group.Alpha += (hidden ? -Time.Delta : Time.Delta) / FadeSeconds;
    }

    private void Fit()
    {
        var lens = rig.mainCamera.Transform;
        var distance = Vector3.Dot(Transform.Position - lens.Position, lens.Forward);
        var viewHeight = 2 * distance * MathF.Tan(rig.mainCamera.FieldOfView / 2 / MathX.RadToDeg);
        var share = MathX.Lerp(LargestShare, SmallestShare, rig.zoomLevel);
        Transform.LocalScale = new Vector3(Math.Max(0.01f, share * viewHeight / UnitsPerViewHeight));
    }
}
