namespace Orvel.Rendering.Pipeline.VolumeBlending;

/// <summary>Makes the camera on its object follow the exposure of the volumes.</summary>
public sealed class CameraExposureBlender : Component
{
    private CameraExposure component = null!;
    private OrvelCameraEx cameraEx = null!;
    private bool wasEnabled;

    protected override void OnStarted()
    {
        component = Graphics.Current.Volumes.Get<CameraExposure>();
        cameraEx = SceneObject.Require<OrvelCameraEx>();
    }

    protected override void OnFrame()
    {
        // Once more after it goes off, to hand the default back.
        if (component.IsEnabled || wasEnabled)
        {
            cameraEx.Exposure = component.Exposure.Value;
        }

        wasEnabled = component.IsEnabled;
    }
}
