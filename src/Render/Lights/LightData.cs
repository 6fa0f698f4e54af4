namespace Orvel.Rendering.Pipeline;

/// <summary>The roles of the lights that one camera sees.</summary>
public struct LightData
{
    public int PixelAdditionalLightsCount;

    /// <summary>Those lit per pixel and those lit per vertex together.</summary>
    public int TotalAdditionalLightsCount;

    /// <summary>Among the sorted visible lights; -1 for none.</summary>
    public int MainLightIndex;

    /// <summary>In culling order, which the engine's shadow operations take.</summary>
    public int MainLightUnsortedIndex;
    public bool MainLightShadows;
    public MixedLightingSetup MixedLightingSetup;

    /// <summary>Towards the light.</summary>
    public Vector4 MainLightDirection;
    public int MainLightCullingMask;
}
