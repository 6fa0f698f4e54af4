namespace Orvel.Rendering.Pipeline;

/// <summary>What the pipeline reads from a camera beyond its view.</summary>
public static class CameraExtensionMethods
{
    /// <summary>In metres.</summary>
    internal const float SensorHeight = 0.024f;

    public static float ExposureValue(this Camera camera) =>
        MathF.Pow(2f, camera.SceneObject.Get<OrvelCameraEx>()?.Exposure ?? 0f);

    /// <summary>The focal length in metres that gives its field of view.</summary>
    internal static float FocalLength(this Camera camera) =>
        SensorHeight / 2f / MathF.Tan(camera.FieldOfView * MathX.DegToRad / 2f);
}
