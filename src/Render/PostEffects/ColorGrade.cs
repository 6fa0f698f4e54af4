namespace Orvel.Rendering.PostEffects;

/// <summary>Maps every colour through a lookup strip: as many squares side by side as it is high.</summary>
public sealed class ColorGrade : PostProcessEffectSettings
{
    public readonly Texture2DParameter LookupTexture = new() { DefaultState = TextureParameterDefault.LUT };

    // A blended lookup dies with its blender, and would read as black.
    public override bool IsSupported() => LookupTexture.Value is { IsDestroyed: false };
}
