/*
 * Names the shader keywords that select variants for fog, camera type, lights and shadows. Each is
 * a separate switch: turning one on does not turn off a related one, so code that changes between
 * them must set both.
 */
namespace Orvel.Rendering.Pipeline.Support;

/// <summary>The global keywords that the pipeline switches for every camera.</summary>
internal static class PipelineKeywords
{
    public static readonly Keywords VertexFog = "_FOG_ENABLED";
    public static readonly Keywords PixelFog = "_FOG_ENABLED_PER_PIXEL";
    public static readonly Keywords FogTexture = "_FOG_TEXTURE";
    public static readonly Keywords RenderingFromPipeline = "_RENDERING_FROM_PIPELINE";
    /// <summary>
    /// The four camera types have a keyword each, so moving from one type to another means clearing
    /// the old one.
    /// </summary>
    public static readonly Keywords ReflectionCamera = "_CAMERA_TYPE_REFLECTION";
    public static readonly Keywords PreviewCamera = "_CAMERA_TYPE_PREVIEW";
    public static readonly Keywords SceneViewCamera = "_CAMERA_TYPE_SCENEVIEW";
    public static readonly Keywords GameCamera = "_CAMERA_TYPE_GAME";
    public static readonly Keywords AdditionalPixelLights = "_ADDITIONAL_PIXEL_LIGHTS";
    public static readonly Keywords MixedSubtractive = "_MIXED_LIGHTING_SUBTRACTIVE";
    public static readonly Keywords MixedShadowMask = "_MIXED_LIGHTING_SHADOWMASK";
    public static readonly Keywords VertexLights = "_VERTEX_LIGHTS";
    /// <summary>
    /// Shadows, cascades and filtering are three keywords, so they can be combined.
    /// </summary>
    public static readonly Keywords Shadows = "_SHADOWS_ENABLED";
    public static readonly Keywords CascadedShadows = "_SHADOWS_CASCADE";
    public static readonly Keywords FilteredShadows = "_SHADOWS_FILTERED";
}
