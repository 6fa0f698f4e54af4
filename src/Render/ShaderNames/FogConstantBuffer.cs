/*
 * Keeps the ids of the fog values in one place, each made once from its string when the class is
 * initialised. The string is what ties an id to a shader: a field can be renamed freely, but a
 * changed string no longer finds its value, and the compiler cannot tell.
 */
namespace Orvel.Rendering.Pipeline.Support;

/// <summary>The fog values, named alike on the sky material and among the globals.</summary>
public static class FogConstantBuffer
{
    /// <summary>
    /// A value, not the keyword _FOG_ENABLED in PipelineKeywords, whose name differs in case and
    /// underscores.
    /// </summary>
    public static readonly PropertyId FogEnabled = "_FogEnabled";
    public static readonly PropertyId FogColorMode = "_FogColorMode";
    public static readonly PropertyId FogColor = "_FogColor";
    public static readonly PropertyId FogDirectionalColor = "_FogDirectionalColor";
    public static readonly PropertyId FogDirectionalExponent = "_FogDirectionalExponent";
    public static readonly PropertyId FogDensity = "_FogDensity";
    public static readonly PropertyId FogOpacity = "_FogOpacity";
    public static readonly PropertyId FogStartDistance = "_FogStartDistance";
    public static readonly PropertyId FogGroundDensity = "_FogGroundDensity";
    public static readonly PropertyId FogGroundFalloff = "_FogGroundFalloff";
    public static readonly PropertyId FogGroundOffset = "_FogGroundOffset";
    public static readonly PropertyId FogGroundStartDistance = "_FogGroundStartDistance";
    public static readonly PropertyId FogTexture = "_FogTexture";
    public static readonly PropertyId FogReflections = "_FogReflections";
}
