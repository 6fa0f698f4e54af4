namespace Orvel.Rendering.Pipeline;

public partial class OrvelDefaultPipeline
{
    private const string ForwardSample = "Forward Pass";
    private const string StillSample = "Still Scene";
    private const TargetFormat ColorFormat = TargetFormat.PackedFloatRGB;

    public virtual void ForwardPass(
        RenderContext context, ref RenderData renderData, FrameRenderingConfiguration config)
    {
        var camera = renderData.Camera;
        var buffer = CommandBuffer.Rent();
        buffer.BeginSample(ForwardSample);
        drewScene = true;
        var (width, height) = renderData.CameraTargetSize;
        var picture = new TargetDescription(
            Math.Max(width, 1), Math.Max(height, 1), ColorFormat, PipelineUtils.DepthStencilBufferBits);
        var shadows = config.Has(FrameRenderingConfiguration.Shadows) ? StillShadows : null;
        if (KeepsStillPicture(config)
            && StillScene.Plan(
                context, camera, renderData.CullResults.VisibleRenderers, picture, shadows?.Revision, out var redraw))
        {
            DrawOverStillPicture(context, buffer, ref renderData, config, shadows, redraw);
        }
        else
        {
            if (KeepsOutput(ref renderData, config))
            {
                KeptOutput.PlanWhole(picture);
            }

            TargetRef depth =
                config.Has(FrameRenderingConfiguration.DepthTarget) ? RenderTargetId.Depth : default(TargetRef);
            buffer.SetTarget(RenderTargetId.Color, depth);
            buffer.ClearTarget(camera.BackgroundColor.Linear);
            context.ExecuteAndClear(buffer);
            DrawQueues(context, buffer, ref renderData, QueueRange.Opaque, DrawOrder.Opaque);
        }

        if (camera.ShowsSky)
        {
            DrawSky(context, buffer, camera);
        }

        DrawQueues(context, buffer, ref renderData, QueueRange.Transparent, DrawOrder.Transparent);
        buffer.EndSample(ForwardSample);
        context.ExecuteAndReturn(buffer);
    }

    // A separate depth target, or shadows filtered as a whole, would need a picture of their own.
    private bool KeepsStillPicture(FrameRenderingConfiguration config) =>
        Asset.KeepStillPicture && !config.Has(FrameRenderingConfiguration.DepthTarget)
        && !(config.Has(FrameRenderingConfiguration.Shadows) && FiltersShadows);

    private void DrawOverStillPicture(
        RenderContext context, CommandBuffer buffer, ref RenderData renderData, FrameRenderingConfiguration config,
        StillShadows? shadows, bool redraw)
    {
        var (camera, kept, culled) = (renderData.Camera, StillScene, renderData.CullResults);
        if (redraw)
        {
            buffer.BeginSample(StillSample);
            buffer.SetTarget(kept.Picture);
            buffer.ClearTarget(camera.BackgroundColor.Linear);
            buffer.SetTexture(RenderTargetId.ShadowMap, shadows?.Atlas);
            context.ExecuteAndClear(buffer);
            DrawQueues(context, buffer, ref renderData, QueueRange.Opaque, DrawOrder.Opaque, kept.IsInPicture);
            buffer.SetTexture(RenderTargetId.ShadowMap, shadows?.ShadowMap);
            buffer.EndSample(StillSample);
        }

        if (shadows is { HasMovers: true })
        {
            var lights = renderData.LightData;
            kept.FindShadowAreas(
                camera, culled.ShadowCasters(lights.MainLightUnsortedIndex), shadows.Moves,
                culled.VisibleLights[lights.MainLightIndex].Forward, culled.LowestReceiver,
                StillScene.SoftEdge(ShadowCascades, ShadowSettings.TileResolution));
        }

        if (PlanOutput(context, ref renderData, config))
        {
            foreach (var area in KeptOutput.Restored)
            {
                buffer.CopyArea(kept.Picture, RenderTargetId.Color, area);
            }
        }
        else
        {
            buffer.CopyArea(kept.Picture, RenderTargetId.Color, new Rect(0f, 0f, kept.Picture!.Width, kept.Picture.Height));
        }

        buffer.SetTarget(RenderTargetId.Color);
        context.ExecuteAndClear(buffer);
        foreach (var area in kept.ShadowAreas)
        {
            buffer.SetScissor(area);
            context.ExecuteAndClear(buffer);
            DrawQueues(context, buffer, ref renderData, QueueRange.Opaque, DrawOrder.Opaque, kept.IsInPicture);
        }

        buffer.SetScissor(null);
        context.ExecuteAndClear(buffer);
        DrawQueues(context, buffer, ref renderData, QueueRange.Opaque, DrawOrder.Opaque, kept.Moves);
    }

    // The composite's output is kept, to be finished again only around what moved, when the composite reads no
    // farther than a few pixels around each and draws the camera's whole target at the picture's own size. Every such
    // frame is finished there, even one drawn in full, as the window may round the composite's colours otherwise.
    private bool KeepsOutput(ref RenderData renderData, FrameRenderingConfiguration config)
    {
        var camera = renderData.Camera;
        finishesKept = config.Has(FrameRenderingConfiguration.PostProcess)
            && config.Has(FrameRenderingConfiguration.DefaultViewport)
            && PipelineUtils.GetPostProcessComponent(camera)?.Reach is not null && camera.Kind != CameraKind.SceneView
            && renderData.CameraTargetSize == (camera.PixelWidth, camera.PixelHeight);
        if (!finishesKept)
        {
            KeptOutput.Forget();
        }

        return finishesKept;
    }

    private bool PlanOutput(RenderContext context, ref RenderData renderData, FrameRenderingConfiguration config)
    {
        var camera = renderData.Camera;
        if (!KeepsOutput(ref renderData, config))
        {
            return false;
        }

        var post = PipelineUtils.GetPostProcessComponent(camera)!;
        var reach = post.Reach!.Value;
        var sky = context.Sky;
        var look = new KeptOutput.Look(
            camera, StillScene.Picture!.Description, StillScene.Revision, post.CompositeState, reach, sky,
            sky?.Properties.Changes ?? 0, sky?.Keywords ?? default);
        return KeptOutput.Plan(
            look, reach, camera, renderData.CullResults.VisibleRenderers, StillScene.Moves, StillScene.ShadowAreas);
    }

    // Over a frame finished in areas, the sky is needed only where the scene was restored.
    private void DrawSky(RenderContext context, CommandBuffer buffer, Camera camera)
    {
        if (!finishesKept || !KeptOutput.InAreas)
        {
            context.DrawSky(camera);
            return;
        }

        foreach (var area in KeptOutput.Restored)
        {
            buffer.SetScissor(area);
            context.ExecuteAndClear(buffer);
            context.DrawSky(camera);
        }

        buffer.SetScissor(null);
        context.ExecuteAndClear(buffer);
    }

    private void DrawQueues(
        RenderContext context, CommandBuffer buffer, ref RenderData renderData, QueueRange queues, DrawOrder order,
        Predicate<MeshRenderer>? only = null)
    {
        var perObject = PipelineUtils.GetRendererConfiguration(renderData.LightData);
        var settings = PipelineUtils.CreateDrawSettings(renderData.Camera, PassName.Forward, order, perObject) with
        {
            Pass1 = PassName.ForwardFinal,
            Pass2 = PassName.DefaultUnlit,
        };
        var litLayers = renderData.LightData.MainLightCullingMask;
        var filter = PipelineUtils.CreateFilterRenderersSettings(queues, litLayers, uint.MaxValue) with { Only = only };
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
