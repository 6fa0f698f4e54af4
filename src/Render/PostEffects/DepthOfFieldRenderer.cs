/*
 * Blurs reduced copies of the picture in two passes per field, then composites them into a new
 * full-size target that replaces the context's source. Render sets the shader values first, then
 * runs the far field, the optional near field and the composite in that order. The two fields
 * reuse the same temporary targets at different sizes, so each must release them before the other
 * begins. The composited target stays alive until FinalizeRender, because later effects read it as
 * their source.
 */
namespace Orvel.Rendering.PostEffects;

/// <summary>Blurs the far field at half size and the near field at a quarter, and lays both over the picture.</summary>
public sealed class DepthOfFieldRenderer : PostProcessEffectRenderer<DepthOfField>
{
    public const float SensorHeightInMillimeters = SensorHeight * 1000f;
    public const float SensorHeight = CameraExtensionMethods.SensorHeight;

    private const string Sample = "Depth of Field";
    private const float KernelTexels = 13f;

    private static readonly Keywords NearField = "_DOF_NEAR_ENABLED";

    private MaterialPropertySheet? sheet;

    /// <summary>
    /// Cast to shader pass indices by Draw, so the order must match the shader.
    /// </summary>
    private enum Pass
    {
        DownsampleFar,
        BlurAxis1,
        BlurAxis2,
        Composite,
        DownsampleNear,
        GrowCoCAxis1,
        GrowCoCAxis2,
        BlurNearAxis1,
        BlurNearAxis2,
    }

    public override int Priority => PostProcessEffectPriority.DepthAndMotionBlur;

    public override string? CompositeShaderPath => null;

    public override PostProcessRequirements Requirements => PostProcessRequirements.CameraDepthTexture;

    public override void Render(PostProcessContext context)
    {
        sheet ??= new MaterialPropertySheet("Hidden/PostProcessing/Orvel/DepthOfField");
        var cmd = context.CommandBuffer;
        cmd.BeginSample(Sample);
        SetValues(context, sheet.Properties);
        // The sheet lives across frames, so without this the near field would stay on after its
        // setting is switched off.
        sheet.ClearKeywords();

        BlurFarField(context);
        if (Settings.NearFieldBlur.Value)
        {
            sheet.SetKeyword(NearField, true);
            BlurNearField(context);
        }

        // The composite reads the source and so needs a separate target to write to.
        var full = context.Reduced(1, context.SourceFormat);
        Draw(context, Pass.Composite, context.Source, RenderTargets.DepthOfFieldTex, full);
        cmd.ReleaseTarget(RenderTargets.DofFarBlurTex);
        cmd.ReleaseTarget(RenderTargets.DofNearBlur);
        context.Source = RenderTargets.DepthOfFieldTex;
        cmd.EndSample(Sample);
    }

    public override void FinalizeRender(PostProcessContext context) =>
        context.CommandBuffer.ReleaseTarget(RenderTargets.DepthOfFieldTex);

    private void SetValues(PostProcessContext context, PropertyBlock values)
    {
        // Removes the camera overrides of an earlier frame, so that the camera's own values apply
        // again once OverrideCamera is off.
        values.Clear();
        if (Settings.OverrideCamera.Value)
        {
            var focal = context.Camera.FocalLength();
            values.SetFloat(PerCameraBuffer.CameraFocalLength, focal);
            // The focus distance is never allowed below the focal length.
            values.SetFloat(ShaderId.CameraFocusDistance, Math.Max(Settings.FocusDistance.Value, focal));
            // Focal length over f-number is the width of the aperture, here as a share of the
            // sensor height. A focal length of 0.05 at 2.8 on a sensor 0.024 high gives about
            // 0.74.
            values.SetFloat(ShaderId.CameraApertureNormalized, focal / Settings.Aperture.Value / SensorHeight);
        }

        // The height of the half-size target measured in kernels of 13 texels, which is the
        // reciprocal of one kernel's share of it. A height of 1080 gives 540 / 13, about 41.5, and
        // the quarter-size target below about 20.8.
        values.SetFloat(ShaderId.RcpMaxFarCoC, context.Height / 2 / KernelTexels);
        values.SetFloat(ShaderId.RcpMaxNearCoC, context.Height / 4 / KernelTexels);
        values.SetFloat(ShaderId.DofClamp, Settings.Clamp.Value);
    }

    /// <summary>
    /// Each target is released once its last reader has run. Only DofFarBlurTex is left, for the
    /// composite.
    /// </summary>
    private void BlurFarField(PostProcessContext context)
    {
        var (cmd, half) = (context.CommandBuffer, context.Reduced(2, TargetFormat.RGBAHalf));
        Draw(context, Pass.DownsampleFar, context.Source, RenderTargets.DofDownSampleTex, half);
        Draw(context, Pass.BlurAxis1, RenderTargets.DofDownSampleTex, RenderTargets.DofTemp, half);
        cmd.ReleaseTarget(RenderTargets.DofDownSampleTex);
        Draw(context, Pass.BlurAxis2, RenderTargets.DofTemp, RenderTargets.DofFarBlurTex, half);
        cmd.ReleaseTarget(RenderTargets.DofTemp);
    }

    /// <summary>
    /// Grows a one-channel mask along both axes before blurring the colours, and leaves only
    /// DofNearBlur for the composite.
    /// </summary>
    private void BlurNearField(PostProcessContext context)
    {
        var cmd = context.CommandBuffer;
        var (colors, mask) = (context.Reduced(4, TargetFormat.RGBAHalf), context.Reduced(4, TargetFormat.R8));
        Draw(context, Pass.DownsampleNear, context.Source, RenderTargets.DofDownSampleTex, colors);
        Draw(context, Pass.GrowCoCAxis1, RenderTargets.DofDownSampleTex, RenderTargets.DofTemp, mask);
        Draw(context, Pass.GrowCoCAxis2, RenderTargets.DofTemp, RenderTargets.CoCNearTex, mask);
        // DofTemp held the R8 mask and is needed next as a colour target, so it must be released
        // in between.
        cmd.ReleaseTarget(RenderTargets.DofTemp);
        Draw(context, Pass.BlurNearAxis1, RenderTargets.DofDownSampleTex, RenderTargets.DofTemp, colors);
        // Not released earlier because two passes read it: the first mask pass and the first blur.
        cmd.ReleaseTarget(RenderTargets.DofDownSampleTex);
        Draw(context, Pass.BlurNearAxis2, RenderTargets.DofTemp, RenderTargets.DofNearBlur, colors);
        cmd.ReleaseTarget(RenderTargets.DofTemp);
        // No draw takes the mask as its source, yet it is kept until both blur passes are
        // recorded.
        cmd.ReleaseTarget(RenderTargets.CoCNearTex);
    }

    /// <summary>
    /// Relies on Render having created the sheet.
    /// </summary>
    private void Draw(
        PostProcessContext context, Pass pass, RenderTarget from, RenderTarget to, TargetDescription size) =>
        context.BlitToNew(from, to, size, sheet!, (int)pass);

    private static class RenderTargets
    {
        public static readonly RenderTarget DepthOfFieldTex = new("_DepthOfFieldTex");
        public static readonly RenderTarget CoCNearTex = new("_DofCocNearTex");
        public static readonly RenderTarget DofDownSampleTex = new("_DofDownSampleTex");
        public static readonly RenderTarget DofTemp = new("_DofTemp");
        public static readonly RenderTarget DofFarBlurTex = new("_DofFarBlurTex");
        public static readonly RenderTarget DofNearBlur = new("_DofNearBlurTex");
    }

    private static class ShaderId
    {
        /// <summary>
        /// These two share the ids of the per-camera constants, so values set on the sheet stand in
        /// for the camera's in these draws alone.
        /// </summary>
        public static readonly PropertyId CameraFocusDistance = PerCameraBuffer.CameraFocusDistance;
        public static readonly PropertyId CameraApertureNormalized = PerCameraBuffer.CameraApertureNormalized;
        public static readonly PropertyId RcpMaxFarCoC = "_RcpMaxFarCoC";
        public static readonly PropertyId RcpMaxNearCoC = "_RcpMaxNearCoC";
        public static readonly PropertyId DofClamp = "_DofClamp";
    }
}
