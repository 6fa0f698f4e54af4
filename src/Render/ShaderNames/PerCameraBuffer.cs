/*
 * Gathers the ids through which light and lens values reach the shaders, so that C# code shares
 * one id instead of repeating strings. It holds names only; the values are set elsewhere, and
 * nothing here checks their type or size.
 */
namespace Orvel.Rendering.Pipeline.Support;

/// <summary>The shader values of lights and lens, set for every camera.</summary>
public static class PerCameraBuffer
{
    public static readonly PropertyId MainLightPosition = "_MainLightPosition";
    public static readonly PropertyId MainLightColor = "_MainLightColor";
    public static readonly PropertyId MainLightCookie = "_MainLightCookie";
    public static readonly PropertyId WorldToLight = "_WorldToLight";
    public static readonly PropertyId MainLightTranslucencyContribution = "_MainLightTranslucencyContribution";
    /// <summary>
    /// The ids from here to the translucency contribution describe the additional lights, apart
    /// from the main light's above, so a change to one group leaves the other alone.
    /// </summary>
    public static readonly PropertyId AdditionalLightsCount = "_AdditionalLightsCount";
    public static readonly PropertyId AdditionalLightsPosition = "_AdditionalLightsPosition";
    public static readonly PropertyId AdditionalLightsColor = "_AdditionalLightsColor";
    public static readonly PropertyId AdditionalLightsAttenuation = "_AdditionalLightsAttenuation";
    public static readonly PropertyId AdditionalLightsSpotDir = "_AdditionalLightsSpotDir";
    public static readonly PropertyId AdditionalLightsTranslucencyContribution =
        "_AdditionalLightsTranslucencyContribution";
    /// <summary>
    /// Shares no prefix with the ids above, so a search for _AdditionalLights misses it.
    /// </summary>
    public static readonly PropertyId LightIndexBuffer = "_LightIndexBuffer";
    public static readonly PropertyId ScaledScreenParams = "_ScaledScreenParams";
    public static readonly PropertyId CameraExposure = "_CameraExposure";
    public static readonly PropertyId CameraAperture = "_CameraAperture";
    public static readonly PropertyId CameraApertureNormalized = "_CameraApertureNormalized";
    public static readonly PropertyId CameraFocusDistance = "_CameraFocusDistance";
    public static readonly PropertyId CameraFocalLength = "_CameraFocalLength";
}
