namespace Orvel.Rendering.PostEffects;

/// <summary>Tints the rim of the picture; the colour's alpha is its strength.</summary>
public sealed class Vignette : PostProcessEffectSettings
{
    public readonly ColorParameter Color = new(Engine.Color.Black);

    /// <summary>At 0 it reaches the middle; by about 0.3 only the very edge is left.</summary>
    public readonly FloatParameter Radius = new(1f, 0f, 1f);
    public readonly FloatParameter Contrast = new(0f, -1f, 1f);

    public override bool IsSupported() => Color.Value.A != 0f;
}
