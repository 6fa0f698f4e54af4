namespace Orvel.Rendering.PostEffects;

/// <summary>A glow around whatever is brighter than a threshold.</summary>
public sealed class Bloom : PostProcessEffectSettings
{
    public readonly FloatParameter Intensity = new(0f, min: 0f);

    /// <summary>In sRGB.</summary>
    public readonly FloatParameter Threshold = new(1f, min: 0f);
    public readonly FloatParameter SoftKnee = new(0.5f, 0f, 1f);

    /// <summary>How far the glow spreads; each unit doubles it.</summary>
    public readonly FloatParameter Diffusion = new(7f, 1f, 10f);

    /// <summary>Stretches the glow sideways above zero, and upright below.</summary>
    public readonly FloatParameter AnamorphicRatio = new(0f, -1f, 1f);
    public readonly ColorParameter Color = new(Engine.Color.White);

    /// <summary>The most that any pixel gives to the glow.</summary>
    public readonly FloatParameter Clamp = new(100f, min: 0f);

    /// <summary>How many times the picture is halved before the glow is gathered.</summary>
    public readonly FloatParameter UndersamplingSteps = new(2f, 0f, 3f);

    public override bool IsSupported() => Intensity.Value > 0f;
}
