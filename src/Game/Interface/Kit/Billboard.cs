namespace Orvel.Game;

/// <summary>Keeps its object facing the same way as a camera.</summary>
public sealed class Billboard : Component
{
    public Camera? cameraToLookAt;

    protected override void OnStarted() => cameraToLookAt ??= Camera.Main;

    protected override void OnFrame()
    {
        if (cameraToLookAt is { } camera)
        {
            Transform.Rotation = camera.Transform.Rotation;
        }
    }
}
