namespace Orvel.Rendering.Pipeline;

/// <summary>What the pipeline knows of the light on the same object beyond its shape and colour.</summary>
public sealed class OrvelLightEx : Component
{
    public const float DefaultShadowPower = 50f;

    /// <summary>
    /// A shadow reaches full strength within one such part of the first cascade's depth behind its caster.
    /// </summary>
    public float ShadowPower = DefaultShadowPower;
    public float TranslucencyContribution = 1f;
}
