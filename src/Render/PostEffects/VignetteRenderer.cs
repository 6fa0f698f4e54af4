/*
 * Turns the vignette's settings into two shader vectors and a keyword on the composite's sheet,
 * and draws nothing itself.
 */
namespace Orvel.Rendering.PostEffects;

/// <summary>Switches on the composite's vignette.</summary>
public sealed class VignetteRenderer : PostProcessEffectRenderer<Vignette>
{
    private static readonly Keywords Keyword = "_VIGNETTERENDERER";
    private static readonly PropertyId InvertedColor = "_VignetteInvertedColor";
    private static readonly PropertyId Range = "_VignetteRange";

    public override int Priority => PostProcessEffectPriority.Masking;

    public override string CompositeShaderPath => "Packages/com.orvel.rendering.posteffects/Shaders/Vignette.hlsl";

    public override int? Reach => 0;

    public override void Render(PostProcessContext context)
    {
        var (sheet, color) = (context.MainPropertySheet, Settings.Color.Value);
        // Radius acts as an exponent: 0 gives 16, 0.5 gives 4096 and 1 gives 1048576.
        var reach = MathF.Pow(2f, Settings.Radius.Value * 16f) * 16f;
        sheet.Properties.SetVector(InvertedColor, new Vector4(1f - color.R, 1f - color.G, 1f - color.B, color.A));
        // Contrast 0 gives a factor of 1, while -1 gives 1/1024 and 1 gives 1024.
        sheet.Properties.SetVector(Range, new Vector4(reach, MathF.Pow(2f, Settings.Contrast.Value * 10f), 0f, 0f));
        sheet.SetKeyword(Keyword, true);
    }
}
