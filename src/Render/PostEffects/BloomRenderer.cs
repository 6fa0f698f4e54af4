/*
 * Draws the glow in three stages: a prefilter into the largest target, repeated halving, and a
 * climb back up that combines each level with the one below. The result is bound for the
 * composite, whose sheet also receives the keyword, intensity and colour. Render releases every
 * other pyramid target, but the result must outlive it, so FinalizeRender releases that one after
 * the composite.
 */
namespace Orvel.Rendering.PostEffects;

/// <summary>Gathers the bright parts down a pyramid of targets and back up, for the composite to add.</summary>
public sealed class BloomRenderer : PostProcessEffectRenderer<Bloom>
{
    public const int MaxPyramidSize = 16;

    private const string Sample = "Bloom";

    private static readonly Keywords Keyword = "_BLOOMRENDERER";

    /// <summary>
    /// An id of -1 means that nothing has been rendered, so FinalizeRender has nothing to release.
    /// </summary>
    private RenderTarget finalRenderTarget = new(-1);
    private readonly Level[] renderTargetIdPyramid = Enumerable.Range(0, MaxPyramidSize)
        .Select(i => new Level(new($"_BloomMipDown{i}"), new($"_BloomMipUp{i}")))
        .ToArray();
    private MaterialPropertySheet? sheet;

    /// <summary>
    /// Values are passed as shader pass indices, so their order must match the shader.
    /// </summary>
    private enum Pass
    {
        Prefilter,
        Downsample,
        UpsampleBox,
    }

    public override int Priority => PostProcessEffectPriority.Bloom;

    public override string CompositeShaderPath => "Packages/com.orvel.rendering.posteffects/Shaders/Bloom.hlsl";

    public override void Render(PostProcessContext context)
    {
        sheet ??= new MaterialPropertySheet("Hidden/PostProcessing/Orvel/Bloom");
        var cmd = context.CommandBuffer;
        cmd.BeginSample(Sample);

        var top = TopLevel(context);
        // A top level 480 wide with a diffusion of 7 gives 8.91 + 7 - 10 = 5.91: five levels, and
        // a sample scale of 0.5 + 0.91 = 1.41. The fraction lets the spread vary between whole
        // level counts.
        var span = MathF.Log2(Math.Max(top.Width, top.Height)) + Math.Min(Settings.Diffusion.Value, 10f) - 10f;
        var levels = renderTargetIdPyramid.AsSpan(0, Math.Clamp((int)MathF.Floor(span), 1, MaxPyramidSize));
        var sampleScale = 0.5f + span - MathF.Floor(span);
        var threshold = new Color(Settings.Threshold.Value, 0f, 0f).Linear.R;
        // The small addend keeps 0.25 / knee finite when the threshold or the soft knee is 0.
        var knee = threshold * Settings.SoftKnee.Value + 0.00001f;
        sheet.Properties.SetFloat(ShaderId.SampleScale, sampleScale);
        sheet.Properties.SetVector(
            ShaderId.Threshold, new Vector4(threshold, threshold - knee, 2f * knee, 0.25f / knee));
        sheet.Properties.SetFloat(ShaderId.Clamp, Settings.Clamp.Value);

        Downsample(context, sheet, levels, top);
        finalRenderTarget = Upsample(context, sheet, levels);

        var composite = context.MainPropertySheet;
        // Exponential, and 0 at 0: a setting of 10 gives 1, and 20 gives 3.
        var intensity = MathF.Pow(2f, Settings.Intensity.Value / 10f) - 1f;
        composite.SetKeyword(Keyword, true);
        composite.Properties.SetVector(ShaderId.BloomSettings, new Vector4(sampleScale, intensity, 0f, levels.Length));
        composite.Properties.SetColor(ShaderId.BloomColor, Settings.Color.Value.Linear);
        // Upsample binds this same name to the intermediate levels, so the result must be bound
        // after it.
        cmd.SetTexture(ShaderId.BloomTex, finalRenderTarget);
        foreach (var (down, up) in levels)
        {
            ReleaseUnlessFinal(cmd, down);
            ReleaseUnlessFinal(cmd, up);
        }

        cmd.EndSample(Sample);
    }

    public override void FinalizeRender(PostProcessContext context)
    {
        if (finalRenderTarget.Id >= 0)
        {
            context.CommandBuffer.ReleaseTarget(finalRenderTarget);
        }
    }

    /// <summary>
    /// Only the first draw reads the picture and applies the prefilter. Each level takes a second
    /// target of equal size for the way up. From 480 x 270 the next sizes are 240 x 135 and 120 x
    /// 67, never below 1.
    /// </summary>
    private static void Downsample(
        PostProcessContext context, MaterialPropertySheet sheet, ReadOnlySpan<Level> levels, TargetDescription size)
    {
        var (last, pass) = (context.Source, Pass.Prefilter);
        foreach (var (down, up) in levels)
        {
            context.BlitToNew(last, down, size, sheet, (int)pass);
            context.CommandBuffer.TakeTarget(up, size);
            (last, pass) = (down, Pass.Downsample);
            size = size with { Width = Math.Max(size.Width / 2, 1), Height = Math.Max(size.Height / 2, 1) };
        }
    }

    /// <summary>
    /// Starts from the smallest level and draws into the next larger one, with that level's Down
    /// bound as the second input. With a single level the loop does not run and the result is its
    /// Down; otherwise it is the largest Up.
    /// </summary>
    private static RenderTarget Upsample(
        PostProcessContext context, MaterialPropertySheet sheet, ReadOnlySpan<Level> levels)
    {
        var last = levels[^1].Down;
        for (var i = levels.Length - 2; i >= 0; i--)
        {
            context.CommandBuffer.SetTexture(ShaderId.BloomTex, levels[i].Down);
            context.Blit(context.CommandBuffer, last, levels[i].Up, sheet, (int)Pass.UpsampleBox);
            last = levels[i].Up;
        }

        return last;
    }

    private TargetDescription TopLevel(PostProcessContext context)
    {
        var ratio = Settings.AnamorphicRatio.Value;
        // Opposite ratios give reciprocal stretches, 5 at 1 and 0.2 at -1. For 1920 x 1080 halved
        // twice, a ratio of 0 gives 480 x 270, and 0.25 gives a stretch of 2, so 240 x 540.
        var stretch = ratio < 0f ? 1f / (1f - 4f * ratio) : 1f + 4f * ratio;
        var scale = 1f / MathF.Pow(2f, Settings.UndersamplingSteps.Value);
        return new TargetDescription(
            Math.Max((int)(scale * context.Width / stretch), 1), Math.Max((int)(stretch * (scale * context.Height)), 1),
            context.SourceFormat);
    }

    private void ReleaseUnlessFinal(CommandBuffer cmd, RenderTarget target)
    {
        if (target != finalRenderTarget)
        {
            cmd.ReleaseTarget(target);
        }
    }

    private readonly record struct Level(RenderTarget Down, RenderTarget Up);

    private static class ShaderId
    {
        public static readonly PropertyId BloomTex = "_BloomTex";
        public static readonly PropertyId SampleScale = "_SampleScale";
        public static readonly PropertyId Threshold = "_Threshold";
        public static readonly PropertyId Clamp = "_Clamp";
        public static readonly PropertyId BloomSettings = "_BloomSettings";
        public static readonly PropertyId BloomColor = "_BloomColor";
    }
}
