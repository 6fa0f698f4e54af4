namespace Orvel.Rendering.Pipeline;

/// <summary>The exposure and the lens of the camera on the same object.</summary>
public sealed class OrvelCameraEx : Component
{
    /// <summary>In stops.</summary>
    public float Exposure { get; set; }

    /// <summary>As an f-number.</summary>
    public float Aperture { get; set => field = Math.Max(value, 0.0001f); } = 2.8f;

    public float FocusDistance { get; set => field = Math.Max(value, 0f); } = 3f;
}
