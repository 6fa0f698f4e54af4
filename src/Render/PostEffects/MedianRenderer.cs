/*
 * Runs three passes on a sheet of its own: the picture is drawn at half size, the median is taken
 * from that, and a full-size pass joins the two. The result replaces context.Source, so effects
 * that run later and the final composite read it. PostProcessComponent calls Render from Prepare
 * and FinalizeRender from Finish, after the final blit has read the result.
 */
namespace Orvel.Rendering.PostEffects;

/// <summary>Takes the median at half size, and blends it into the picture by depth.</summary>
public sealed class MedianRenderer : PostProcessEffectRenderer<Median>
{
    private const string Sample = "Median";

    private MaterialPropertySheet? sheet;

    /// <summary>
    /// Each value is cast to the index of a shader pass, so the order here must match the shader's.
    /// </summary>
    private enum Pass
    {
        DownSample,
        Median,
        Composite,
    }

    public override int Priority => PostProcessEffectPriority.ColorGrade - 1;

    /// <summary>
    /// With no share of the composite, Reach also stays null, which makes the component's Reach
    /// null while this effect is on.
    /// </summary>
    public override string? CompositeShaderPath => null;

    public override PostProcessRequirements Requirements => PostProcessRequirements.CameraDepthTexture;

    public override void Render(PostProcessContext context)
    {
        // Made at the first Render and kept, which is why its values and keywords are cleared each
        // time.
        sheet ??= new MaterialPropertySheet("Hidden/PostProcessing/Orvel/Median");
        var cmd = context.CommandBuffer;
        cmd.BeginSample(Sample);
        sheet.Properties.Clear();
        sheet.Properties.SetFloat(ShaderId.MedianRadius, Settings.MedianRadius.Value);
        sheet.Properties.SetFloat(ShaderId.NearDistance, Settings.NearDistance.Value);
        sheet.Properties.SetFloat(ShaderId.FarDistance, Settings.FarDistance.Value);
        sheet.ClearKeywords();

        // The division drops remainders: a picture 1921 wide gives a half target 960 wide.
        var (half, full) = (context.Reduced(2, TargetFormat.RGBAHalf), context.Reduced(1, context.SourceFormat));
        context.BlitToNew(context.Source, RenderTargets.MedianDownSampleTex, half, sheet, (int)Pass.DownSample);
        context.BlitToNew(
            RenderTargets.MedianDownSampleTex, RenderTargets.MedianProcess, half, sheet, (int)Pass.Median);
        cmd.ReleaseTarget(RenderTargets.MedianDownSampleTex);
        context.BlitToNew(context.Source, RenderTargets.MedianComposite, full, sheet, (int)Pass.Composite);
        // Held until now because the composite pass needs the median beside the full picture.
        cmd.ReleaseTarget(RenderTargets.MedianProcess);
        context.Source = RenderTargets.MedianComposite;
        cmd.EndSample(Sample);
    }

    public override void FinalizeRender(PostProcessContext context) =>
        context.CommandBuffer.ReleaseTarget(RenderTargets.MedianComposite);

    internal static class ShaderId
    {
        public static readonly PropertyId MedianRadius = "_MedianRadius";
        public static readonly PropertyId NearDistance = "_NearDistance";
        public static readonly PropertyId FarDistance = "_FarDistance";
    }

    private static class RenderTargets
    {
        public static readonly RenderTarget MedianComposite = new("_MedianComposite");
        public static readonly RenderTarget MedianDownSampleTex = new("_MedianDownSampleTex");
        public static readonly RenderTarget MedianTemp = new("_MedianTemp");
        public static readonly RenderTarget MedianProcess = new("_MedianProcess");
    }
}
