namespace Orvel.Rendering.Pipeline;

/// <summary>How a camera's baked and real-time light combine.</summary>
public enum MixedLightingSetup
{
    None,
    ShadowMask,
    Subtractive,
}
