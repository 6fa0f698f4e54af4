namespace Orvel.Rendering.Pipeline;

public partial class OrvelDefaultPipeline
{
    private const string ForwardSample = "Forward Pass";
    private const TargetFormat ColorFormat = TargetFormat.PackedFloatRGB;

    public virtual void ForwardPass(
        RenderContext context, ref RenderData renderData, FrameRenderingConfiguration config)
    {
        var camera = renderData.Camera;
        var buffer = CommandBuffer.Rent();
        buffer.BeginSample(ForwardSample);
        TargetRef depth =
            config.Has(FrameRenderingConfiguration.DepthTarget) ? RenderTargetId.Depth : default(TargetRef);
        buffer.SetTarget(RenderTargetId.Color, depth);
        buffer.ClearTarget(camera.BackgroundColor.Linear);
        context.ExecuteAndClear(buffer);

        DrawQueues(context, buffer, ref renderData, QueueRange.Opaque, DrawOrder.Opaque);
        if (camera.ShowsSky)
        {
            context.DrawSky(camera);
        }

        DrawQueues(context, buffer, ref renderData, QueueRange.Transparent, DrawOrder.Transparent);
        buffer.EndSample(ForwardSample);
        context.ExecuteAndReturn(buffer);
    }

    private void DrawQueues(
        RenderContext context, CommandBuffer buffer, ref RenderData renderData, QueueRange queues, DrawOrder order)
    {
        var perObject = PipelineUtils.GetRendererConfiguration(renderData.LightData);
        var settings = PipelineUtils.CreateDrawSettings(renderData.Camera, PassName.Forward, order, perObject) with
        {
            Pass1 = PassName.ForwardFinal,
            Pass2 = PassName.DefaultUnlit,
        };
        var litLayers = renderData.LightData.MainLightCullingMask;
        var filter = PipelineUtils.CreateFilterRenderersSettings(queues, litLayers, uint.MaxValue);
        context.DrawRenderers(renderData.CullResults, settings, filter);
        if (litLayers == -1)
        {
            return;
        }

        // The layers that the main light does not reach are drawn with it blacked out.
        buffer.SetVector(PerCameraBuffer.MainLightColor, Color.Black.ToVector4());
        context.ExecuteAndClear(buffer);
        context.DrawRenderers(renderData.CullResults, settings, filter with { LayerMask = ~litLayers });
        buffer.SetVector(PerCameraBuffer.MainLightColor, ShaderConstantCache.MainLightColor);
        context.ExecuteAndClear(buffer);
    }
}
