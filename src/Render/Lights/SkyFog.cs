/*
 * Reads fog settings from the current sky material and passes them on through a command buffer.
 * SetKeywords chooses the shader variants, and SetConstants supplies the numbers and the texture.
 * Both look the sky up afresh, so a changed sky takes effect at the next call.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>Hands the fog that the scene's sky material describes to all shaders.</summary>
internal static class SkyFog
{
    private const float DirectionalColorMode = 1f;
    private const float TextureColorMode = 2f;

    /// <summary>
    /// Copied unscaled under the same id, so the sky material and the shaders must share these
    /// names.
    /// </summary>
    private static readonly PropertyId[] Floats =
    [
        FogConstantBuffer.FogDirectionalExponent, FogConstantBuffer.FogDensity, FogConstantBuffer.FogOpacity,
        FogConstantBuffer.FogStartDistance, FogConstantBuffer.FogGroundDensity, FogConstantBuffer.FogGroundFalloff,
        FogConstantBuffer.FogGroundOffset, FogConstantBuffer.FogGroundStartDistance,
    ];

    /// <summary>
    /// Null if there is no sky or its material lacks the FogEnabled property; a value of 0 there
    /// still counts as a description.
    /// </summary>
    private static PropertyBlock? Description =>
        SceneLighting.Current.Sky?.Properties is { } sky && sky.Has(FogConstantBuffer.FogEnabled) ? sky : null;

    public static void SetKeywords(CommandBuffer buffer, CameraKind camera, bool perPixel)
    {
        var fog = Description;
        // Without a description the comparison with null is false, so all three keywords go off. A
        // reflection camera gets fog unless the material has FogReflections and its value is not
        // 1.
        var on = fog?.GetFloat(FogConstantBuffer.FogEnabled) == 1f
            && (camera != CameraKind.Reflection
                || !fog.Has(FogConstantBuffer.FogReflections)
                || fog.GetFloat(FogConstantBuffer.FogReflections) == 1f);
        buffer.SetKeyword(PipelineKeywords.VertexFog, on && !perPixel);
        buffer.SetKeyword(PipelineKeywords.PixelFog, on && perPixel);
        buffer.SetKeyword(
            PipelineKeywords.FogTexture,
            fog?.GetFloat(FogConstantBuffer.FogColorMode) == TextureColorMode
            && fog.GetTexture(FogConstantBuffer.FogTexture) is not null);
    }

    public static void SetConstants(CommandBuffer buffer, float exposure)
    {
        if (Description is not { } fog)
        {
            // The constants keep their earlier values here; SetKeywords is what switches the fog
            // off.
            return;
        }

        // Outside the directional mode both colours are the same, so no stale directional colour
        // remains. Only colours are scaled by exposure.
        var sunward = fog.GetFloat(FogConstantBuffer.FogColorMode) == DirectionalColorMode
            ? FogConstantBuffer.FogDirectionalColor
            : FogConstantBuffer.FogColor;
        buffer.SetVector(FogConstantBuffer.FogColor, fog.GetVector(FogConstantBuffer.FogColor) * exposure);
        buffer.SetVector(FogConstantBuffer.FogDirectionalColor, fog.GetVector(sunward) * exposure);
        foreach (var id in Floats)
        {
            buffer.SetFloat(id, fog.GetFloat(id));
        }

        buffer.SetTexture(FogConstantBuffer.FogTexture, fog.GetTexture(FogConstantBuffer.FogTexture));
    }
}
