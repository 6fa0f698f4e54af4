/*
 * Holds the pipeline's settings as plain fields and works out from them the cascade count, the
 * capability flags, the shaders and the debug switches. These are computed anew at each read, so a
 * changed field shows in the next one. InternalCreatePipeline hands the asset itself to the new
 * pipeline, which can therefore go on reading it. The setters store what they are given, so
 * keeping values in range is up to the caller.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>The pipeline's settings. The shadow layout counts when a pipeline is built, the rest at once.</summary>
public class OrvelPipelineAsset : PipelineAsset
{
    public int assetVersion = 1;
    public int maxPixelLights = 1;
    public bool supportsVertexLight;
    public float renderScale = 1f;
    public bool shadowsEnabled = true;
    public ShadowResolution shadowAtlasResolution = ShadowResolution._2048;
    public float shadowNearPlaneOffset = 2f;
    public float shadowDistance = 50f;
    public ShadowCascades shadowCascades = ShadowCascades.FourCascades;
    public float cascade2Split = 0.25f;
    /// <summary>
    /// Three splits part four cascades, as the single cascade2Split parts two.
    /// </summary>
    public Vector3 cascade4Split = new(0.067f, 0.2f, 0.467f);
    public ShadowFilter ShadowFilter = ShadowFilter.None;
    public bool FogPerPixel = true;

    /// <summary>Whether what stands still is kept in a picture that each frame starts from.</summary>
    public bool KeepStillPicture = true;
    public bool LimitMaxResolution = true;
    public (int X, int Y) MaxResolutionEnvelope = (1920, 1080);
    public bool Debug;
    public DebugDrawMode DebugDrawMode;
    public bool DebugDisablePostProcessEnabled;
    public bool DebugDefaultLightLevels;
    public bool DebugOverrideExposure;
    public bool DebugDefaultBackgroundEnabled;
    public float DebugExposure;
    public bool DebugDisableFog;
    /// <summary>
    /// May be null; the shader properties and GetDefaultShader then return null too.
    /// </summary>
    public OrvelPipelineResources? resourcesAsset;

    public bool ShadowsEnabled => shadowsEnabled;

    public bool SupportsVertexLight => supportsVertexLight;

    public int MaxPixelLights => maxPixelLights;

    public float GetAssetVersion => assetVersion;

    /// <summary>
    /// Without shadows the guards fail and the count is 1, whatever shadowCascades says; NoCascades
    /// also ends there.
    /// </summary>
    public int CascadeCount => shadowCascades switch
    {
        ShadowCascades.TwoCascades when shadowsEnabled => 2,
        ShadowCascades.FourCascades when shadowsEnabled => 4,
        _ => 1,
    };

    /// <summary>
    /// Each setting adds its own bit. Vertex lights also bring AdditionalLights, even when
    /// maxPixelLights is 1, and ShadowsCascade cannot appear without Shadows because CascadeCount
    /// is then 1. The default settings give Shadows, ShadowsCascade and FogPerPixel: 4 + 8 + 16 =
    /// 28.
    /// </summary>
    public PipelineCapabilities PipelineCapabilities =>
        (maxPixelLights > 1 || supportsVertexLight ? PipelineCapabilities.AdditionalLights : 0)
        | (supportsVertexLight ? PipelineCapabilities.VertexLights : 0)
        | (shadowsEnabled ? PipelineCapabilities.Shadows : 0)
        | (CascadeCount > 1 ? PipelineCapabilities.ShadowsCascade : 0)
        | (FogPerPixel ? PipelineCapabilities.FogPerPixel : 0);

    public Shader? BlitShader => resourcesAsset?.BlitShader;

    public Shader? CopyDepthShader => resourcesAsset?.CopyDepthShader;

    public Shader? ShadowBlurShader => resourcesAsset?.ShadowBlurShader;

    /// <summary>
    /// Nothing is disabled unless Debug is on. Focus keeps post processing even if the flag asks
    /// otherwise; Lighting keeps it unless the flag is set, and other modes above Default turn it
    /// off. The comparisons rest on the numeric order of DebugDrawMode, so reordering that enum
    /// changes the result.
    /// </summary>
    public bool DebugDisablePostProcess => Debug && DebugDrawMode != DebugDrawMode.Focus
        && (DebugDisablePostProcessEnabled || DebugDrawMode is > DebugDrawMode.Default and not DebugDrawMode.Lighting);

    /// <summary>
    /// Here the flag works in every mode. Without it, the modes above Default ask for the default
    /// background, except those from Lighting to Focus inclusive, so a mode inserted between these
    /// two would be left out as well.
    /// </summary>
    public bool DebugDefaultBackground => Debug && (DebugDefaultBackgroundEnabled
        || DebugDrawMode is > DebugDrawMode.Default and (< DebugDrawMode.Lighting or > DebugDrawMode.Focus));

    public float RenderScale
    {
        get => renderScale;
        set => renderScale = value;
    }

    /// <summary>
    /// The casts work both ways because each enum value is the side in texels: _2048 reads as 2048.
    /// </summary>
    public int ShadowAtlasResolution
    {
        get => (int)shadowAtlasResolution;
        set => shadowAtlasResolution = (ShadowResolution)value;
    }

    public float ShadowNearOffset
    {
        get => shadowNearPlaneOffset;
        set => shadowNearPlaneOffset = value;
    }

    public float ShadowDistance
    {
        get => shadowDistance;
        set => shadowDistance = value;
    }

    public float Cascade2Split
    {
        get => cascade2Split;
        set => cascade2Split = value;
    }

    public Vector3 Cascade4Split
    {
        get => cascade4Split;
        set => cascade4Split = value;
    }

    /// <summary>There are no default materials: every renderer is given its own.</summary>
    public Material? GetMaterial(DefaultMaterialType type) => null;

    /// <summary>
    /// This and the overrides below go through GetMaterial, which returns null for every type, so
    /// callers must cope with having no material.
    /// </summary>
    public override Material? GetDefaultMaterial() => GetMaterial(DefaultMaterialType.Standard);

    public override Material? GetDefaultParticleMaterial() => GetMaterial(DefaultMaterialType.Particle);

    public override Material? GetDefaultLineMaterial() => GetMaterial(DefaultMaterialType.EngineBuiltinDefault);

    public override Material? GetDefaultTerrainMaterial() => GetMaterial(DefaultMaterialType.Terrain);

    public override Material? GetDefaultUIMaterial() => GetMaterial(DefaultMaterialType.EngineBuiltinDefault);

    public override Material? GetDefaultUIOverdrawMaterial() => GetMaterial(DefaultMaterialType.EngineBuiltinDefault);

    public override Material? GetDefaultUIETC1SupportedMaterial() =>
        GetMaterial(DefaultMaterialType.EngineBuiltinDefault);

    public override Material? GetDefault2DMaterial() => GetMaterial(DefaultMaterialType.EngineBuiltinDefault);

    public override Shader? GetDefaultShader() => resourcesAsset?.DefaultShader;

    protected override RenderPipeline InternalCreatePipeline() => new OrvelDefaultPipeline(this);
}
