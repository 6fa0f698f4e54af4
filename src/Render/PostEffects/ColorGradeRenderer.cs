namespace Orvel.Rendering.PostEffects;

/// <summary>Switches on the composite's colour lookup.</summary>
public sealed class ColorGradeRenderer : PostProcessEffectRenderer<ColorGrade>
{
    private static readonly Keywords Keyword = "_COLORGRADERENDERER";
    private static readonly PropertyId Params = "_ColorGradeParams";
    private static readonly PropertyId Lut = "_ColorGradeLut";

    public override int Priority => PostProcessEffectPriority.ColorGradeAndTonemap;

    public override string CompositeShaderPath => "Packages/com.orvel.rendering.posteffects/Shaders/ColorGrade.hlsl";

    // A lookup blended from others is drawn again in place, unseen by the composite's values.
    public override int? Reach => Settings.LookupTexture.Value is RenderTexture ? null : 0;

    public override void Render(PostProcessContext context)
    {
        var (sheet, lookup) = (context.MainPropertySheet, Settings.LookupTexture.Value!);
        sheet.Properties.SetTexture(Lut, lookup);
        sheet.Properties.SetVector(Params, new Vector4(1f / lookup.Width, 1f / lookup.Height, lookup.Height - 1, 0f));
        sheet.SetKeyword(Keyword, true);
    }
}
