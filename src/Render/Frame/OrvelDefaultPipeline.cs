/*
 * Runs a frame camera by camera, and owns the materials and kept pictures that outlive it. Render
 * sorts the cameras and sends each through RenderSingleCamera, which goes from culling and shadows
 * to targets, constants, the forward pass, post effects and the showing of the result. The steps
 * speak to each other through fields: CreateColorRenderTarget picks sceneTarget, and the forward
 * pass sets drewScene and finishesKept. Their order therefore matters, and an override of one step
 * must leave those fields fit for the next.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>The forward pipeline: for each camera shadows, the scene, and then post effects or a plain copy.</summary>
public partial class OrvelDefaultPipeline : RenderPipeline
{
    private const string FrameSample = "Render Frame";
    private const string TargetsSample = "Setup Render Targets";

    /// <summary>
    /// Names for the kept pictures apart from the camera's own colour target, under which they are
    /// wrapped as render targets.
    /// </summary>
    private static readonly int KeptOutputId = ((PropertyId)"_KeptOutput").Value;
    private static readonly int KeptSceneId = ((PropertyId)"_KeptScene").Value;

    public readonly string[] CascadeNames = ["Cascade 1", "Cascade 2", "Cascade 3", "Cascade 4"];
    public readonly OrvelPipelineAsset Asset;
    /// <summary>
    /// Its length is fixed in the constructor, and also decides whether the shaders are told of
    /// cascades; the entries are filled in anew for each camera.
    /// </summary>
    public readonly ShadowCascadeData[] ShadowCascades;
    /// <summary>
    /// One instance serves all cameras in turn and is passed by reference, so after a camera it
    /// holds that camera's data until the next is set up.
    /// </summary>
    public RenderData ForwardRenderData = new();
    public ShaderConstantCache ShaderConstantCache =
        new(LightUtils.MaxVisibleLights, ShadowUtils.MaxShadowCascadeCount);
    public readonly ShadowSettings ShadowSettings;
    public readonly Material? BlitMaterial;
    public readonly Material? CopyDepthMaterial;
    public readonly Material? ShadowFilterMaterial;
    public readonly CameraDepthComparer CameraDepthComparer = new();
    public readonly PostProcessContext PostProcessContext = new();
    public readonly CacheMap<Camera, VolumeBlender> VolumeBlenderCache = new(64);
    public readonly StillShadows StillShadows = new();
    public readonly StillScene StillScene = new();
    public readonly KeptOutput KeptOutput = new();
    public readonly KeptScene KeptScene = new();

    // Sorting by the comparer itself would make a new delegate every frame.
    private readonly Comparison<Camera> byDepth;

    /// <summary>
    /// Cleared by Render at the start of a frame and set by ForwardPass.
    /// </summary>
    private bool drewScene;

    // Whether this camera's frame is finished into the kept output, and shown from there.
    private bool finishesKept;

    // What this camera draws its scene into: the kept scene while it may start from the still picture.
    private RenderTarget sceneTarget = RenderTargetId.Color;

    public OrvelDefaultPipeline(OrvelPipelineAsset asset)
    {
        Asset = asset;
        byDepth = CameraDepthComparer.Compare;
        ShadowSettings = ShadowUtils.CreateShadowSettings(asset);
        ShadowCascades = new ShadowCascadeData[ShadowSettings.CascadeCount];
        // These settings, and the tag below, belong to the graphics device and not to this object;
        // Dispose clears the tag.
        Graphics.Current.LinearLightIntensity = true;
        Graphics.Current.LightTemperature = true;
        BlitMaterial = InternalMaterial(asset.BlitShader, nameof(asset.BlitShader));
        CopyDepthMaterial = InternalMaterial(asset.CopyDepthShader, nameof(asset.CopyDepthShader));
        ShadowFilterMaterial = InternalMaterial(asset.ShadowBlurShader, nameof(asset.ShadowBlurShader));
        Graphics.Current.PipelineTag = "OrvelPipeline";
    }

    public override void Render(RenderContext context, Camera[] cameras)
    {
        base.Render(context, cameras);
        AnnounceFrame(cameras);
        LightUtils.SetPerFrameShaderConstants();
        // Sorts the caller's array in place. The sort is not stable, so cameras that compare as
        // equal may change places.
        cameras.AsSpan().Sort(byDepth);
        drewScene = false;
        foreach (var camera in cameras)
        {
            RenderSingleCamera(context, camera);
        }

        // The picture would keep a scene that is gone in memory, such as the region left for the map.
        if (!drewScene)
        {
            // Disposing empties these without ending their use: the fields are read-only, and the
            // next camera that draws a scene fills the same objects again. StillShadows is left to
            // ShadowMapPass, which lets it go when the main light casts no shadows.
            StillScene.Dispose();
            KeptOutput.Dispose();
            KeptScene.Dispose();
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        Graphics.Current.PipelineTag = "";
        Graphics.Current.Features = new RenderingFeatures();
        // The materials were made by InternalMaterial and belong to this pipeline; any of them may
        // be null.
        CopyDepthMaterial?.Destroy();
        BlitMaterial?.Destroy();
        ShadowFilterMaterial?.Destroy();
        StillShadows.Dispose();
        StillScene.Dispose();
        KeptOutput.Dispose();
        KeptScene.Dispose();
        PipelineUtils.ForgetCameras();
    }

    /// <summary>
    /// The size a camera's scene is drawn at. Only game cameras are limited and scaled; others get
    /// their pixel size as it is. KeepsOutput compares the result with the camera's pixels, so any
    /// limit or scale that changes the size rules out a kept output.
    /// </summary>
    public (int Width, int Height) GetCameraTargetSize(Camera camera)
    {
        var (width, height, aspect) = (camera.PixelWidth, camera.PixelHeight, camera.Aspect);
        if (camera.Kind != CameraKind.Game)
        {
            return (width, height);
        }

        var (widest, tallest) = Asset.MaxResolutionEnvelope;
        // The limit is turned with the screen: 1920 by 1080 is read as 1080 by 1920 for a camera
        // that is taller than wide. A square one leaves it as it stands.
        if (aspect < 1f)
        {
            (widest, tallest) = (tallest, widest);
        }

        // Comparing cross products tells which side meets its limit first, and the other side is
        // rounded up. Within 1920 by 1080, a camera of 2560 by 1600 gives 2764800 against 3072000,
        // so the height is the tighter side and the result is 1728 by 1080. One of 2560 by 1080 is
        // held by its width and becomes 1920 by 810.
        if (Asset.LimitMaxResolution && (width > widest || height > tallest))
        {
            // In whole numbers, as a rounded aspect would make an exact fit one pixel larger.
            (width, height) = (long)width * tallest <= (long)height * widest
                ? ((width * tallest + height - 1) / height, tallest)
                : (widest, (height * widest + width - 1) / width);
        }

        // The scale comes after the limit, so a scale of 1.5 takes a width of 1920 to 2880. The
        // cast cuts off the fraction: half of 1081 is 540.
        return ((int)(Asset.renderScale * width), (int)(Asset.renderScale * height));
    }

    public void VolumeBlendingCommandBuffer(RenderContext context, ref RenderData renderData)
    {
        // Does nothing for a camera without a blender, or whose blender has no buffer. The buffer
        // stays the blender's own, so it is executed but not returned.
        if (VolumeBlenderCache.ComponentOf(renderData.Camera)?.CommandBuffer is { } blends)
        {
            context.Execute(blends);
        }
    }

    public virtual void RenderSingleCamera(RenderContext context, Camera camera)
    {
        AnnounceCamera(camera);
        var buffer = CommandBuffer.Rent();
        buffer.BeginSample(FrameSample);
        context.ExecuteAndClear(buffer);

        ref var data = ref ForwardRenderData;
        // When the render data cannot be set up there is nothing to draw; the sample is still
        // closed and the buffer given back before leaving.
        if (!PipelineUtils.SetupRenderData(
            context, camera, ref data, Asset.shadowsEnabled, ShadowSettings.MaxShadowDistance,
            Asset.supportsVertexLight, Asset.maxPixelLights))
        {
            buffer.EndSample(FrameSample);
            context.ExecuteAndReturn(buffer);
            return;
        }

        SetShaderKeywords(context, ref data);
        ShadowUtils.SetupCascadeShadows(ref data, ShadowCascades, ShadowSettings);
        // Whether shadows were drawn goes into the configuration, which decides if a still picture
        // may be kept and so which target is made below.
        var shadows = ShadowMapPass(context, ref data, ShadowCascades);
        var config = PipelineUtils.CreateFrameRenderingConfiguration(camera, shadows);

        buffer.BeginSample(TargetsSample);
        data.CameraTargetSize = GetCameraTargetSize(camera);
        CreateColorRenderTarget(buffer, config, data.CameraTargetSize);
        buffer.EndSample(TargetsSample);
        context.ExecuteAndClear(buffer);

        // Follows the shadow pass, as DrawCascade leaves the light's matrices set.
        context.SetUpCamera(camera);
        SetShadowConstants(context, ref data, ShadowCascades, config);
        SetShaderConstants(context, ref data, config);
        VolumeBlendingCommandBuffer(context, ref data);
        // Must come between the choice of sceneTarget and the forward pass: it hands the target to
        // the effects, and resets finishesKept, which the forward pass then decides.
        PreparePostProcess(camera, config, sceneTarget, data.CameraTargetSize);
        ForwardPass(context, ref data, config);
        PostProcess(context, camera, config, sceneTarget, data.CameraTargetSize);
        Present(context, camera, config, sceneTarget);

        // The kept atlases are no temporary targets, and a later camera without shadows must not find them.
        buffer.ReleaseTarget(RenderTargetId.ShadowMap);
        buffer.SetTexture(RenderTargetId.ShadowMap, (Texture?)null);
        buffer.ReleaseTarget(RenderTargetId.Depth);
        buffer.ReleaseTarget(RenderTargetId.Color);
        buffer.EndSample(FrameSample);
        context.ExecuteAndReturn(buffer);
        context.Submit();
    }

    public virtual void CreateColorRenderTarget(
        CommandBuffer buffer, FrameRenderingConfiguration config, (int Width, int Height) size)
    {
        var withDepth =
            new TargetDescription(size.Width, size.Height, ColorFormat, PipelineUtils.DepthStencilBufferBits);
        // Reset for each camera, as the one before may have left the kept scene here.
        sceneTarget = RenderTargetId.Color;
        // The same test as in ForwardPass, so that whenever a frame starts from the still picture,
        // its target is the kept scene.
        if (KeepsStillPicture(config))
        {
            // The scene stays from frame to frame, so that the next need draw again only where something moves. It
            // stands where the camera's colour target would, for what looks for that by name.
            var scene = KeptScene.Fit(ScenePicture(size));
            sceneTarget = new RenderTarget(KeptSceneId, scene);
            buffer.SetTexture(RenderTargetId.Color, scene);
        }
        else if (config.Has(FrameRenderingConfiguration.DepthTarget))
        {
            // With a depth target of its own, the colour target carries no depth bits, and both
            // have the same size.
            buffer.TakeTarget(RenderTargetId.Color, withDepth with { DepthBits = 0 });
            buffer.TakeTarget(RenderTargetId.Depth, withDepth with { Format = TargetFormat.Depth });
        }
        else
        {
            buffer.TakeTarget(RenderTargetId.Color, withDepth);
        }
    }

    /// <summary>Finishes the picture with the post effects that were prepared for it, and their composite.</summary>
    public virtual void PostProcess(
        RenderContext context, Camera camera, FrameRenderingConfiguration config, RenderTarget colorRT,
        (int Width, int Height) cameraSize)
    {
        if (!config.Has(FrameRenderingConfiguration.PostProcess))
        {
            return;
        }

        // Replaces the target set while preparing, since only the forward pass finds out whether
        // the output is kept. Areas of null mean that the whole output is finished: the case when
        // the camera is drawn to directly, or when the kept output has to be made anew.
        var post = PostProcessContext;
        (post.FinalTarget, post.Areas) = finishesKept
            ? (new RenderTarget(KeptOutputId, KeptOutput.Picture), KeptOutput.InAreas ? KeptOutput.Finished : null)
            : (BuiltinTarget.Camera, null);
        PipelineUtils.GetPostProcessComponent(camera)!.Finish(post);
        // Returns the buffer rented in PreparePostProcess. Both methods go by the same flag, so
        // each one rented is given back.
        context.ExecuteAndReturn(post.CommandBuffer);
    }

    public virtual void Present(
        RenderContext context, Camera camera, FrameRenderingConfiguration config, RenderTarget colorRT)
    {
        // Three cases: a kept output is copied to the camera whole, even if just parts of it were
        // finished; a scene without post effects is blitted; and after post effects that drew to
        // the camera directly, nothing is left to do.
        if (finishesKept)
        {
            var buffer = CommandBuffer.Rent("Show Kept Output");
            var kept = KeptOutput.Picture!;
            buffer.CopyArea(kept, BuiltinTarget.Camera, new Rect(0f, 0f, kept.Width, kept.Height));
            context.ExecuteAndReturn(buffer);
        }
        else if (!config.Has(FrameRenderingConfiguration.PostProcess) && BlitMaterial is not null)
        {
            var buffer = CommandBuffer.Rent("Blit");
            PipelineUtils.Blit(buffer, config, colorRT, BuiltinTarget.Camera, BlitMaterial, camera);
            context.ExecuteAndReturn(buffer);
        }
    }

    // The effects that run passes of their own ask for them now, to run once the picture is drawn; and the forward
    // pass learns how far the composite reads around each pixel.
    private void PreparePostProcess(
        Camera camera, FrameRenderingConfiguration config, RenderTarget colorRT, (int Width, int Height) cameraSize)
    {
        // Cleared before the early return, so that a camera without post effects does not take
        // over the answer of the one before.
        finishesKept = false;
        if (!config.Has(FrameRenderingConfiguration.PostProcess))
        {
            return;
        }

        var post = PostProcessContext;
        post.CommandBuffer = CommandBuffer.Rent("Post Process");
        post.Camera = camera;
        (post.Width, post.Height) = cameraSize;
        post.Source = colorRT;
        post.SourceFormat = ColorFormat;
        post.FinalTarget = BuiltinTarget.Camera;
        post.Areas = null;
        post.IsSceneView = camera.Kind == CameraKind.SceneView;
        post.FlipLastPass = true;
        PipelineUtils.GetPostProcessComponent(camera)!.Prepare(post);
    }

    /// <summary>
    /// A missing shader is logged and gives null rather than stopping the pipeline, so users of
    /// these materials have to check: FiltersShadows then turns filtering off, and Present skips
    /// its blit.
    /// </summary>
    private static Material? InternalMaterial(Shader? shader, string role)
    {
        if (shader is null)
        {
            EngineLog.Error($"The render pipeline has no {role}.");
            return null;
        }

        return new Material(shader);
    }
}
