namespace Orvel.Rendering.PostEffects;

/// <summary>Blurs what lies behind the focus distance, and if asked what lies before it.</summary>
public sealed class DepthOfField : PostProcessEffectSettings
{
    /// <summary>The most that any pixel gives to the blur.</summary>
    public readonly FloatParameter Clamp = new(10f, min: 1f);
    public readonly VolumeParameter<bool> NearFieldBlur = new(false);

    /// <summary>Whether the two values below take the place of the camera's own.</summary>
    public readonly VolumeParameter<bool> OverrideCamera = new(false);
    public readonly FloatParameter FocusDistance = new(1f, min: 0f);
    public readonly FloatParameter Aperture = new(2.8f, min: 0.0001f);
}
