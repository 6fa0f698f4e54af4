/*
 * Draws a camera's scene into sceneTarget, in one of two ways. Where a still picture may be kept,
 * ForwardPass copies it in from StillScene, whole or just in the areas that KeptScene.Plan found
 * changed, and draws moving shadows and moving renderers over it; otherwise it clears the target
 * and draws all opaque queues. DrawOverScene then adds the sky and the transparents, in the same
 * areas or everywhere. On the way KeepsOutput settles finishesKept, which PostProcess and Present
 * read afterwards, so the forward pass has to run before them.
 */
namespace Orvel.Rendering.Pipeline;

public partial class OrvelDefaultPipeline
{
    private const string ForwardSample = "Forward Pass";
    private const string StillSample = "Still Scene";
    /// <summary>
    /// Shared by the still picture, the kept scene, the temporary colour target and the source
    /// format told to the post effects, so a change here reaches them all.
    /// </summary>
    private const TargetFormat ColorFormat = TargetFormat.PackedFloatRGB;

    public virtual void ForwardPass(
        RenderContext context, ref RenderData renderData, FrameRenderingConfiguration config)
    {
        var camera = renderData.Camera;
        var buffer = CommandBuffer.Rent();
        buffer.BeginSample(ForwardSample);
        // Tells Render that some camera drew a scene this frame; without it the kept pictures
        // would be thrown away at the end of the frame.
        drewScene = true;
        var picture = ScenePicture(renderData.CameraTargetSize);
        var shadows = config.Has(FrameRenderingConfiguration.Shadows) ? StillShadows : null;
        // Tested in this order so that StillScene plans nothing for a frame that may not keep a
        // picture. Either test failing leads to the full drawing below.
        if (KeepsStillPicture(config)
            && StillScene.Plan(
                context, camera, renderData.CullResults.VisibleRenderers, picture, shadows?.Revision, out var redraw))
        {
            DrawOverStillPicture(context, buffer, ref renderData, config, shadows, redraw);
        }
        else
        {
            // The target is about to be drawn from scratch. Forgetting clears InAreas, so that
            // DrawOverScene covers the whole target, and makes the next Plan find no matching
            // look, so that it copies the whole picture.
            KeptScene.Forget();
            if (KeepsOutput(ref renderData, config))
            {
                KeptOutput.PlanWhole(picture);
            }

            // Without a depth target of its own, the scene uses the depth bits that its colour
            // target was made with.
            TargetRef depth =
                config.Has(FrameRenderingConfiguration.DepthTarget) ? RenderTargetId.Depth : default(TargetRef);
            buffer.SetTarget(sceneTarget, depth);
            buffer.ClearTarget(camera.BackgroundColor.Linear);
            context.ExecuteAndClear(buffer);
            DrawQueues(context, buffer, ref renderData, QueueRange.Opaque, DrawOrder.Opaque);
        }

        DrawOverScene(context, buffer, ref renderData);
        buffer.EndSample(ForwardSample);
        context.ExecuteAndReturn(buffer);
    }

    /// <summary>
    /// Sizes are held to at least one pixel, as the render scale is applied by cutting off the
    /// fraction: half of a one-pixel width comes out as 0, and is made 1 here.
    /// </summary>
    private static TargetDescription ScenePicture((int Width, int Height) size) =>
        new(Math.Max(size.Width, 1), Math.Max(size.Height, 1), ColorFormat, PipelineUtils.DepthStencilBufferBits);

    // A separate depth target, or shadows filtered as a whole, would need a picture of their own.
    private bool KeepsStillPicture(FrameRenderingConfiguration config) =>
        Asset.KeepStillPicture && !config.Has(FrameRenderingConfiguration.DepthTarget)
        && !(config.Has(FrameRenderingConfiguration.Shadows) && FiltersShadows);

    /// <summary>
    /// Works from the bottom up: the still picture, redrawn if asked; its copy into the scene; the
    /// picture's renderers again where moving shadows fall; and last what moves. Each buffer is
    /// executed before the context draws, as a state that is merely recorded would come too late
    /// for that draw.
    /// </summary>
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
            // The picture is drawn with the atlas of the still casters alone. With the full shadow
            // map, the shadows of movers would be fixed in it and stay behind when they move on.
            buffer.SetTexture(RenderTargetId.ShadowMap, shadows?.Atlas);
            context.ExecuteAndClear(buffer);
            DrawQueues(context, buffer, ref renderData, QueueRange.Opaque, DrawOrder.Opaque, kept.IsInPicture);
            buffer.SetTexture(RenderTargetId.ShadowMap, shadows?.ShadowMap);
            buffer.EndSample(StillSample);
        }

        if (shadows is { HasMovers: true })
        {
            var lights = renderData.LightData;
            // The two indices are not interchangeable: casters are looked up by the light's
            // unsorted index, the visible light itself by its sorted one.
            kept.FindShadowAreas(
                camera, culled.ShadowCasters(lights.MainLightUnsortedIndex), shadows.Moves,
                culled.VisibleLights[lights.MainLightIndex].Forward, culled.LowestReceiver,
                StillScene.SoftEdge(ShadowCascades, ShadowSettings.TileResolution));
        }

        // The scene holds the last frame's, which differs from this one's only where something moved then or moves now.
        var sky = context.Sky;
        // Plan compares this with the last frame's look by value, and any difference brings a full
        // copy. The sky therefore counts by its changes and keywords too, since the same material
        // with other values would otherwise pass as unchanged. No sky gives 0 and the default
        // keywords.
        var look = new KeptScene.Look(
            camera, kept.Picture!.Description, kept.Revision, sky, sky?.Properties.Changes ?? 0, sky?.Keywords ?? default);
        if (KeptScene.Plan(look, camera, culled.VisibleRenderers, kept.Moves, kept.StandsOver, kept.ShadowAreas))
        {
            // By index here and below, as a read-only list's enumerator would be boxed each frame.
            var restored = KeptScene.Restored;
            for (var i = 0; i < restored.Count; i++)
            {
                buffer.CopyArea(kept.Picture, sceneTarget, restored[i]);
            }
        }
        else
        {
            buffer.CopyArea(kept.Picture, sceneTarget, new Rect(0f, 0f, kept.Picture.Width, kept.Picture.Height));
        }

        // Has to follow KeptScene.Plan, as the output is planned from the areas found there.
        PlanOutput(context, ref renderData, config);
        buffer.SetTarget(sceneTarget);
        context.ExecuteAndClear(buffer);
        var shadowAreas = kept.ShadowAreas;
        // The copied picture lacks the movers' shadows, so its renderers are drawn again inside
        // these areas with the full shadow map. The same areas went into KeptScene.Plan, which
        // counts them among what has to be restored.
        for (var i = 0; i < shadowAreas.Count; i++)
        {
            buffer.SetScissor(shadowAreas[i]);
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
        // More than a question: it sets finishesKept for PostProcess and Present, and forgets the
        // kept output when the answer is no. A 1920 by 1080 camera at a render scale of 0.5 draws
        // at 960 by 540, so the sizes differ and its output is not kept.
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

    private void PlanOutput(RenderContext context, ref RenderData renderData, FrameRenderingConfiguration config)
    {
        var camera = renderData.Camera;
        if (!KeepsOutput(ref renderData, config))
        {
            return;
        }

        // The component and its reach cannot be null here, as KeepsOutput says yes only when both
        // are there.
        var post = PipelineUtils.GetPostProcessComponent(camera)!;
        var reach = post.Reach!.Value;
        var sky = context.Sky;
        var look = new KeptOutput.Look(
            camera, StillScene.Picture!.Description, StillScene.Revision, post.CompositeState, reach, sky,
            sky?.Properties.Changes ?? 0, sky?.Keywords ?? default);
        KeptOutput.Plan(look, reach, KeptScene);
    }

    // The sky and the transparents, which over a scene kept from the last frame are needed only where the scene was
    // restored; elsewhere it shows them as they were.
    private void DrawOverScene(RenderContext context, CommandBuffer buffer, ref RenderData renderData)
    {
        var camera = renderData.Camera;
        // InAreas is false both after a full copy and after Forget, so both ways through
        // ForwardPass end here with the whole target to cover.
        if (!KeptScene.InAreas)
        {
            if (camera.ShowsSky)
            {
                context.DrawSky(camera);
            }

            DrawQueues(context, buffer, ref renderData, QueueRange.Transparent, DrawOrder.Transparent);
            return;
        }

        var restored = KeptScene.Restored;
        // Relies on the restored areas not overlapping: a surface of half opacity blended twice
        // over one pixel would cover 75 percent of it. When nothing moved the list is empty, and
        // neither sky nor transparents are drawn, as the scene still holds them.
        for (var i = 0; i < restored.Count; i++)
        {
            buffer.SetScissor(restored[i]);
            context.ExecuteAndClear(buffer);
            if (camera.ShowsSky)
            {
                context.DrawSky(camera);
            }

            DrawQueues(context, buffer, ref renderData, QueueRange.Transparent, DrawOrder.Transparent);
        }

        // Lifted at once, or the passes after this one would be cut to the last area.
        buffer.SetScissor(null);
        context.ExecuteAndClear(buffer);
    }

    /// <summary>
    /// Draws the renderers of the given queues that pass the test, or all of them when it is null.
    /// A culling mask of -1 has every bit set, so one draw reaches all layers. With any other mask
    /// a second draw takes the remaining ones: if the mask lacks only bit 2, ~litLayers is 4.
    /// </summary>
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
        // Puts back what SetMainLightConstants stored, and executes it before returning, so that
        // the next draw finds the light on again.
        buffer.SetVector(PerCameraBuffer.MainLightColor, ShaderConstantCache.MainLightColor);
        context.ExecuteAndClear(buffer);
    }
}
