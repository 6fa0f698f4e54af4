/*
 * Applies the debug settings of the pipeline asset to values that a frame is about to use. Each
 * method takes one such value, by reference or through the command buffer, and leaves it untouched
 * when its setting is off, so the callers need no checks of their own.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>What the debug view changes about a frame.</summary>
public static class DebugUtils
{
    /// <summary>The debug view has no keywords of its own.</summary>
    public static void SetShaderKeywords(CommandBuffer buffer, OrvelPipelineAsset asset)
    {
    }

    public static void SetShaderLightingConstants(CommandBuffer buffer, OrvelPipelineAsset asset)
    {
        if (asset is { Debug: true, DebugDefaultLightLevels: true })
        {
            buffer.SetVector(PerCameraBuffer.MainLightColor, Vector4.One);
            buffer.SetFloat(PerCameraBuffer.MainLightTranslucencyContribution, 1f);
            buffer.SetVector(PerCameraBuffer.AdditionalLightsCount, Vector4.Zero);
        }
    }

    /// <summary>
    /// Can only turn fog off, never on. The debug view of fog itself is spared, as it would have
    /// nothing to show.
    /// </summary>
    public static void FilterFogEnabled(OrvelPipelineAsset asset, ref bool fogEnabled) =>
        fogEnabled &= asset is not { Debug: true, DebugDisableFog: true, DebugDrawMode: not DebugDrawMode.Fog };

    public static void FilterExposure(OrvelPipelineAsset asset, Camera camera, ref float exposure)
    {
        if (camera.Kind == CameraKind.Game && asset is { Debug: true, DebugOverrideExposure: true })
        {
            // Replaces the camera's exposure and does not add to it. The setting is in stops: 0
            // gives 1, 2 gives 4 and -1 gives 0.5.
            exposure = MathF.Pow(2f, asset.DebugExposure);
        }
    }

    public static void FilterFrameRenderingConfiguration(
        OrvelPipelineAsset asset, ref FrameRenderingConfiguration configuration)
    {
        if (asset.DebugDisablePostProcess)
        {
            // Clears this one flag and keeps the others.
            configuration &= ~FrameRenderingConfiguration.PostProcess;
        }
    }

    public static void FilterCameraBackgroundColor(OrvelPipelineAsset asset, ref Color color)
    {
        if (asset.DebugDefaultBackground)
        {
            color = (Color.White * (1f / 3f)).Linear;
        }
    }
}
