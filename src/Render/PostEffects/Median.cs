namespace Orvel.Rendering.PostEffects;

/// <summary>Melts fine detail into painterly patches, more so between the near and the far distance.</summary>
public sealed class Median : PostProcessEffectSettings
{
    private const float Least = 0.000001f;

    public readonly FloatParameter MedianRadius = new(1f, Least);
    public readonly FloatParameter NearDistance = new(100f, Least);
    public readonly FloatParameter FarDistance = new(300f, Least);
}
