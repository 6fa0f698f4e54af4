/*
 * Sends the shaders what they need to know about one camera: keyword switches, lights, exposure,
 * target size and lens. RenderSingleCamera calls SetShaderKeywords before the shadows are drawn,
 * and SetShaderConstants once CameraTargetSize has been worked out. Both record into a rented
 * buffer and execute it before returning, so the values are in place for the draws that follow.
 * The light values also stay in ShaderConstantCache, where DrawQueues later finds the main light's
 * colour.
 */
namespace Orvel.Rendering.Pipeline;

public partial class OrvelDefaultPipeline
{
    public virtual void SetShaderKeywords(RenderContext context, ref RenderData renderData)
    {
        var kind = renderData.Camera.Kind;
        var buffer = CommandBuffer.Rent("Setup Shader Keywords");
        SkyFog.SetKeywords(buffer, kind, Asset.FogPerPixel);
        buffer.SetKeyword(PipelineKeywords.RenderingFromPipeline, true);
        // The camera keywords are set to true or false for each camera, so that none stays on from
        // a camera of another kind drawn before.
        buffer.SetKeyword(PipelineKeywords.ReflectionCamera, kind == CameraKind.Reflection);
        buffer.SetKeyword(PipelineKeywords.PreviewCamera, kind == CameraKind.Preview);
        buffer.SetKeyword(PipelineKeywords.SceneViewCamera, kind == CameraKind.SceneView);
        buffer.SetKeyword(PipelineKeywords.GameCamera, kind == CameraKind.Game);
        buffer.SetKeyword(PipelineKeywords.FilteredShadows, FiltersShadows);
        LightUtils.SetShaderKeywords(buffer, renderData.LightData, hasCascades: ShadowCascades.Length > 1);
        context.ExecuteAndReturn(buffer);
    }

    public virtual void SetShaderConstants(
        RenderContext context, ref RenderData renderData, FrameRenderingConfiguration config)
    {
        var exposure = renderData.Camera.ExposureValue();
        var (width, height) = renderData.CameraTargetSize;
        var buffer = CommandBuffer.Rent("Setup Shader Constants");
        SetMainLightConstants(buffer, ref renderData, exposure);
        SetAdditionalLightConstants(buffer, ref renderData, exposure);
        buffer.SetFloat(PerCameraBuffer.CameraExposure, exposure);
        // The last two components are one plus the size of a pixel: a width of 1920 gives about
        // 1.00052, from which a shader gets 1/1920 by taking away one.
        buffer.SetVector(
            PerCameraBuffer.ScaledScreenParams, new Vector4(width, height, 1f + 1f / width, 1f + 1f / height));
        SetLensConstants(buffer, renderData.Camera);
        SkyFog.SetConstants(buffer, exposure);
        context.ExecuteAndReturn(buffer);
    }

    /// <summary>
    /// Needs the camera's OrvelCameraEx, and records nothing without it. The aperture is the focal
    /// length divided by lens.Aperture, so a focal length of 0.05 at 2 gives 0.025, and a larger
    /// setting a smaller opening. The focus distance is held to at least the focal length: 0.01
    /// becomes 0.05 here.
    /// </summary>
    private static void SetLensConstants(CommandBuffer buffer, Camera camera)
    {
        if (camera.SceneObject.Get<OrvelCameraEx>() is not { } lens)
        {
            return;
        }

        var focal = camera.FocalLength();
        buffer.SetFloat(PerCameraBuffer.CameraFocalLength, focal);
        buffer.SetFloat(PerCameraBuffer.CameraAperture, focal / lens.Aperture);
        buffer.SetFloat(
            PerCameraBuffer.CameraApertureNormalized, focal / lens.Aperture / CameraExtensionMethods.SensorHeight);
        buffer.SetFloat(PerCameraBuffer.CameraFocusDistance, Math.Max(focal, lens.FocusDistance));
    }

    private void SetMainLightConstants(CommandBuffer buffer, ref RenderData renderData, float exposure)
    {
        // The colour is written straight into the cache, as DrawQueues blacks it out in the
        // shaders for some layers and must then put this same value back.
        LightUtils.SetupLightConstants(
            renderData.LightData, renderData.CullResults.VisibleLights, renderData.LightData.MainLightIndex, exposure,
            out var position, out ShaderConstantCache.MainLightColor, out _, out _, out var translucency);
        buffer.SetVector(PerCameraBuffer.MainLightPosition, position);
        buffer.SetVector(PerCameraBuffer.MainLightColor, ShaderConstantCache.MainLightColor);
        buffer.SetFloat(PerCameraBuffer.MainLightTranslucencyContribution, translucency);
    }

    private void SetAdditionalLightConstants(CommandBuffer buffer, ref RenderData renderData, float exposure)
    {
        var (cache, lights) = (ShaderConstantCache, renderData.LightData);
        // Fills the cache's own arrays in place, so nothing is allocated per frame. They are then
        // sent whole, with the counts of lights beside them.
        LightUtils.SetupAdditionalLightConstants(
            renderData.CullResults, lights, exposure, cache.LightPositions, cache.LightColors, cache.LightAttenuations,
            cache.LightSpotDirections, cache.LightTranslucencyContributions);
        buffer.SetArray(PerCameraBuffer.AdditionalLightsPosition, cache.LightPositions);
        buffer.SetArray(PerCameraBuffer.AdditionalLightsColor, cache.LightColors);
        buffer.SetArray(PerCameraBuffer.AdditionalLightsSpotDir, cache.LightSpotDirections);
        buffer.SetArray(PerCameraBuffer.AdditionalLightsAttenuation, cache.LightAttenuations);
        buffer.SetArray(PerCameraBuffer.AdditionalLightsTranslucencyContribution, cache.LightTranslucencyContributions);
        buffer.SetVector(
            PerCameraBuffer.AdditionalLightsCount,
            new Vector4(lights.PixelAdditionalLightsCount, lights.TotalAdditionalLightsCount, 0f, 0f));
    }
}
