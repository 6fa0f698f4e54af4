namespace Orvel.Rendering.PostEffects;

/// <summary>A median over the whole picture, whatever its depth, taken inside the composite.</summary>
public sealed class Median1 : PostProcessEffectSettings
{
    /// <summary>In pixels.</summary>
    public readonly FloatParameter MedianRadius = new(0.5f, 0f, 8f) { Overrides = true };
}
