/*
 * Swaps in a pipeline that shows its screen-space shadows in place of the picture, which proves
 * that a derived pipeline can run these passes. ShadowViewAsset creates ShadowView, whose Present
 * gathers the shadows into a target, copies it and blits the copy to the camera. The test then
 * reads the shadow value as red, near 0 in shade and near 255 in light, and expects the same for
 * both ways of copying.
 */
using Orvel.Rendering.Pipeline;

namespace Orvel.Desktop.Tests;

public class PipelineExtensionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShadowsCanBeGatheredInScreenSpaceAndCopied(bool forceBlit)
    {
        using var studio = new Studio(640, 360);
        Graphics.Current.PipelineAsset =
            new ShadowViewAsset(forceBlit) { resourcesAsset = new(), shadowDistance = 900f };
        studio.Sun.Transform.LocalEulerAngles = new Vector3(45f, 90f, 0f);
        // Floor and box are black, so a bright reading shows that the shadows were presented and
        // not the lit picture.
        studio.Place(TestShapes.Floor(400f, Color.Black), Materials.Ground(), castShadows: false);
        studio.Place(TestShapes.Box(new Vector3(30f), Color.Black), Materials.Lit());

        using var picture = studio.Shoot("shadows-screen-space");

        // The box ends at 15 and, with the sun at 45 degrees, its shadow of 30 reaches to 45, so
        // 38 is in shade.
        Assert.InRange(studio.At(picture, Vector3.UnitX * 38f).Red, 0, 10);
        Assert.InRange(studio.At(picture, Vector3.UnitX * -38f).Red, 250, 255);
    }

    private sealed class ShadowViewAsset(bool forceBlit) : OrvelPipelineAsset
    {
        protected override RenderPipeline InternalCreatePipeline() => new ShadowView(this, forceBlit);
    }

    /// <summary>Shows the screen-space shadows in place of the picture.</summary>
    private sealed class ShadowView(OrvelPipelineAsset asset, bool forceBlit) : OrvelDefaultPipeline(asset)
    {
        public override void Present(
            RenderContext context, Camera camera, FrameRenderingConfiguration config, RenderTarget colorRT)
        {
            var (buffer, copy) = (CommandBuffer.Rent(), new RenderTarget("_ShadowCopy"));
            var size = ForwardRenderData.CameraTargetSize;
            var shadows = CreateScreenSpaceShadowMapRenderTarget(buffer, size);
            // Runs the commands that create the target first, because the pass below is given the
            // context and not this buffer.
            context.ExecuteAndClear(buffer);
            ScreenSpaceShadowPass(camera, ref ForwardRenderData, config, context, shadows);

            buffer.TakeTarget(copy, new TargetDescription(size.Width, size.Height, TargetFormat.R8));
            PipelineUtils.CopyTexture(buffer, shadows, copy, CopyDepthMaterial!, forceBlit);
            PipelineUtils.Blit(buffer, config, copy, BuiltinTarget.Camera, BlitMaterial!);
            context.ExecuteAndReturn(buffer);
        }
    }
}
