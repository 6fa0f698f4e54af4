namespace Orvel.Rendering.Pipeline.VolumeBlending;

/// <summary>The exposure, in stops, that a volume gives the camera.</summary>
public sealed class CameraExposure : VolumeComponentEx
{
    public readonly FloatParameter Exposure = new(0f, -10f, 10f);
}
