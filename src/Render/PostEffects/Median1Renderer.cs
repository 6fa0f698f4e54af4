/*
 * Adds this median to the shared composite instead of drawing passes, by setting its radius and
 * keyword on MainPropertySheet.
 */
namespace Orvel.Rendering.PostEffects;

/// <summary>Switches on the composite's median.</summary>
public sealed class Median1Renderer : PostProcessEffectRenderer<Median1>
{
    private static readonly Keywords Keyword = "_MEDIAN1RENDERER";

    public override int Priority => PostProcessEffectPriority.ColorGrade - 1;

    public override string CompositeShaderPath => "Assets/PostEffects/Shaders/Median1.hlsl";

    // Filtered reads a radius away reach one pixel farther.
    public override int? Reach => (int)MathF.Ceiling(Settings.MedianRadius.Value) + 1;

    public override void Render(PostProcessContext context)
    {
        context.MainPropertySheet.Properties.SetFloat(
            MedianRenderer.ShaderId.MedianRadius, Settings.MedianRadius.Value);
        // Prepare clears the sheet's keywords before the effects run, so this must be set again in
        // each Render.
        context.MainPropertySheet.SetKeyword(Keyword, true);
    }
}
