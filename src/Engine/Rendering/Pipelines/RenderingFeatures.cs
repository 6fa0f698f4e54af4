/*
 * Holds plain switches, fixed once initialised, that a pipeline overrides where it differs from
 * these defaults.
 */
namespace Orvel.Engine;

/// <summary>What the pipeline in use tells tools that it can do.</summary>
public sealed record RenderingFeatures
{
    public bool ReflectionProbes { get; init; } = true;

    public bool RotatedReflectionProbes { get; init; }

    /// <summary>
    /// Left unset this is None, which the default list of modes does not contain.
    /// </summary>
    public MixedLighting DefaultMixedLighting { get; init; }

    /// <summary>
    /// Record equality compares this list by reference, so instances with the same entries can
    /// still be unequal.
    /// </summary>
    public IReadOnlyList<MixedLighting> MixedLightingModes { get; init; } =
        [MixedLighting.IndirectOnly, MixedLighting.ShadowMask, MixedLighting.Subtractive];

    public bool RealTimeLights { get; init; } = true;

    public bool BakedLights { get; init; } = true;

    public bool DirectionalLightmaps { get; init; } = true;

    public bool LightProbeVolumes { get; init; } = true;

    public bool MotionVectors { get; init; } = true;

    public bool ReceiveShadowsSwitch { get; init; } = true;
}
