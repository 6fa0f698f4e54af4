/*
 * Makes the main light's shadow atlas and the constants with which receivers read it.
 * ShadowMapPass draws the casters cascade by cascade, each into its own viewport of the atlas:
 * either afresh into a temporary target that FilterAtlas blurs, or through StillShadows, which
 * keeps the still casters from frame to frame. Both ways leave the result under
 * RenderTargetId.ShadowMap, where RenderSingleCamera clears it once the camera is done.
 * SetShadowConstants follows after the camera's set-up, and a separate pass can draw the shadows
 * in screen space.
 */
namespace Orvel.Rendering.Pipeline;

public partial class OrvelDefaultPipeline
{
    private const string ShadowSample = "Shadow Map";
    private const string FilterSample = "Shadow Map Filtering";
    private const string ScreenSpaceSample = "Screen Space Shadow Pass";
    private const string MoversSample = "Moving Casters";

    /// <summary>
    /// Needs the material as well as the setting: when the blur shader is missing, InternalMaterial
    /// gives null and the shadows take the kept, unfiltered way. The keyword for filtered shadows
    /// and KeepsStillPicture go by the same answer, so all three agree.
    /// </summary>
    private bool FiltersShadows => Asset.ShadowFilter == ShadowFilter.Gaussian7X7 && ShadowFilterMaterial is not null;

    /// <summary>Draws the main light's casters into the atlas, and says whether there were any to draw.</summary>
    public virtual bool ShadowMapPass(RenderContext context, ref RenderData renderData, ShadowCascadeData[] cascades)
    {
        var lights = renderData.LightData;
        if (!lights.MainLightShadows)
        {
            // Without shadows the kept atlases are let go. The false goes into the frame's
            // configuration, by which ForwardPass later passes over StillShadows.
            StillShadows.Dispose();
            return false;
        }

        var buffer = CommandBuffer.Rent();
        buffer.BeginSample(ShadowSample);
        buffer.SetVector(ShadowPerCameraBuffer.LightDirection, lights.MainLightDirection);
        var settings = new ShadowDrawSettings(renderData.CullResults, lights.MainLightUnsortedIndex);
        // The filtered way redraws every caster each frame, since blurring works on the finished
        // atlas as a whole. The other keeps the still casters and binds the shadow map itself.
        if (FiltersShadows)
        {
            buffer.TakeTarget(RenderTargetId.ShadowMapFilter0, ShadowSettings.ShadowMapDesc);
            buffer.SetTarget(RenderTargetId.ShadowMapFilter0);
            buffer.ClearTarget(Color.Black);
            DrawCascades(context, buffer, settings, cascades);
            buffer.EndSample(ShadowSample);
            FilterAtlas(buffer, ShadowUtils.ShadowPower(MainLightOf(renderData), cascades));
        }
        else
        {
            DrawKeptShadows(context, buffer, settings, cascades, lights.MainLightDirection);
            buffer.EndSample(ShadowSample);
        }

        context.ExecuteAndReturn(buffer);
        return true;
    }

    public virtual void SetShadowConstants(
        RenderContext context, ref RenderData renderData, ShadowCascadeData[] cascades,
        FrameRenderingConfiguration config)
    {
        // Receivers then keep old values, but find no atlas under its name, and so no shadows.
        if (!renderData.LightData.MainLightShadows)
        {
            return;
        }

        var (offsets, matrices) =
            (ShaderConstantCache.ShadowOffsets, ShaderConstantCache.LightDirectionalShadowMatrices);
        ShadowUtils.SetupShadowReceiverConstants(
            MainLightOf(renderData), offsets, cascades, out var size, out var power, out var strength,
            ShadowSettings.AtlasWidth);

        var buffer = CommandBuffer.Rent("Setup Shadow Shader Constants");
        var radii = Vector4.Zero;
        // Runs over all the slots there are, not just the cascades in use, so that none keeps
        // values from before. With two cascades, the slots from index 2 on get a sphere of zeros
        // and an identity matrix.
        for (var i = 0; i < ShadowUtils.MaxShadowCascadeCount; i++)
        {
            var sphere = i < cascades.Length ? cascades[i].CullingSphere : Vector4.Zero;
            matrices[i] = i < cascades.Length ? cascades[i].WorldToShadow : Matrix4x4.Identity;
            radii[i] = sphere.W;
            buffer.SetVector(ShadowConstantBuffer.DirShadowSplitSpheres[i], sphere);
            buffer.SetVector(ShadowConstantBuffer.ShadowOffsets[i], offsets[i]);
        }

        buffer.SetArray(ShadowConstantBuffer.WorldToShadow, matrices);
        buffer.SetFloat(ShadowConstantBuffer.ShadowStrength, strength);
        buffer.SetVector(ShadowConstantBuffer.ShadowPower, power);
        buffer.SetFloat(ShadowConstantBuffer.ShadowDistanceSquared, Asset.shadowDistance * Asset.shadowDistance);
        // The sphere's W is its radius, and is sent squared like the shadow distance above: a
        // radius of 10 goes out as 100.
        buffer.SetVector(ShadowConstantBuffer.DirShadowSplitSphereRadii, radii * radii);
        buffer.SetVector(ShadowConstantBuffer.ShadowmapSize, size);
        context.ExecuteAndReturn(buffer);
    }

    /// <summary>
    /// Takes a temporary target that the caller has to release, as RenderSingleCamera releases only
    /// the shadow map, depth and colour.
    /// </summary>
    public virtual RenderTarget CreateScreenSpaceShadowMapRenderTarget(
        CommandBuffer buffer, (int Width, int Height) size)
    {
        buffer.TakeTarget(
            RenderTargetId.ScreenSpaceShadowMap,
            new TargetDescription(size.Width, size.Height, TargetFormat.R8, PipelineUtils.DepthStencilBufferBits));
        return RenderTargetId.ScreenSpaceShadowMap;
    }

    /// <summary>Draws how much of the main light reaches each pixel, for pipelines that build on this one.</summary>
    public virtual void ScreenSpaceShadowPass(
        Camera camera, ref RenderData renderData, FrameRenderingConfiguration config, RenderContext context,
        RenderTarget target)
    {
        var buffer = CommandBuffer.Rent();
        buffer.BeginSample(ScreenSpaceSample);
        buffer.SetTarget(target);
        // White stands for full light, and remains wherever no receiver is drawn, including on
        // layers outside the main light's culling mask.
        buffer.ClearTarget(Color.White);
        buffer.SetMatrices(camera.ViewMatrix, renderData.CameraProjection);
        context.ExecuteAndClear(buffer);

        var lights = renderData.LightData;
        context.DrawRenderers(
            renderData.CullResults,
            PipelineUtils.CreateDrawSettings(
                camera, PassName.ShadowReceiver, DrawOrder.Opaque, PipelineUtils.GetRendererConfiguration(lights)),
            PipelineUtils.CreateFilterRenderersSettings(QueueRange.Opaque, lights.MainLightCullingMask, uint.MaxValue));
        buffer.EndSample(ScreenSpaceSample);
        context.ExecuteAndReturn(buffer);
    }

    /// <summary>
    /// There has to be a main light for the index to be valid; both callers check MainLightShadows
    /// first.
    /// </summary>
    private static VisibleLight MainLightOf(in RenderData renderData) =>
        renderData.CullResults.VisibleLights[renderData.LightData.MainLightIndex];

    // What stands still is drawn only when it or the light's view changes; what moves is drawn over a copy of it.
    private void DrawKeptShadows(
        RenderContext context, CommandBuffer buffer, ShadowDrawSettings settings, ShadowCascadeData[] cascades,
        Vector4 lightDirection)
    {
        var casters = settings.Culled.ShadowCasters(settings.LightIndex);
        var kept = StillShadows;
        // Plan says whether the still casters must be drawn again. That has to happen before the
        // copy below is restored, or the copy would be taken from an outdated atlas.
        if (kept.Plan(casters, cascades, lightDirection, ShadowSettings.ShadowMapDesc))
        {
            buffer.SetTarget(kept.Atlas);
            buffer.ClearTarget(Color.Black);
            DrawCascades(context, buffer, settings with { Only = kept.IsInAtlas }, cascades);
        }

        // With nothing moving, the still atlas is itself the finished shadow map, so no copy is
        // needed.
        if (!kept.HasMovers)
        {
            kept.ForgetCopy();
            buffer.SetTexture(RenderTargetId.ShadowMap, kept.Atlas);
            return;
        }

        buffer.BeginSample(MoversSample);
        kept.RestoreCopy(buffer, casters, cascades);
        // Not cleared, unlike the atlas above: it already holds the still casters, and the movers
        // are added to them.
        buffer.SetTarget(kept.WithMovers);
        DrawCascades(context, buffer, settings with { Only = kept.Moves }, cascades);
        buffer.SetTexture(RenderTargetId.ShadowMap, kept.WithMovers);
        buffer.EndSample(MoversSample);
    }

    private void DrawCascades(
        RenderContext context, CommandBuffer buffer, ShadowDrawSettings settings, ShadowCascadeData[] cascades)
    {
        for (var i = 0; i < cascades.Length; i++)
        {
            // A lone cascade goes without a sample of its own. CascadeNames has four entries, so
            // allowing more cascades means adding names.
            DrawCascade(context, buffer, settings, cascades[i], cascades.Length > 1 ? CascadeNames[i] : null);
        }
    }

    private void DrawCascade(
        RenderContext context, CommandBuffer buffer, ShadowDrawSettings settings, in ShadowCascadeData cascade,
        string? sample)
    {
        if (sample is not null)
        {
            buffer.BeginSample(sample);
        }

        // Viewport and scissor confine the drawing to this cascade's tile, so that it does not
        // spill into its neighbours.
        buffer.SetViewport(cascade.ShadowAtlasViewport);
        buffer.SetScissor(cascade.ShadowAtlasScissorRect);
        buffer.SetMatrices(cascade.ShadowViewMatrix, cascade.ShadowProjectionMatrix);
        // The width of one shadow texel in world units. An orthographic projection 20 units wide
        // has an M11 of 0.1; 2 / 0.1 gives back 20, and a tile of 1024 texels then makes about
        // 0.0195.
        buffer.SetFloat(
            ShadowPerCameraBuffer.ShadowTexelSize,
            2f / cascade.ShadowProjectionMatrix.M11 / ShadowSettings.TileResolution);
        context.ExecuteAndClear(buffer);
        context.DrawShadows(settings with { CullingSphere = cascade.CullingSphere });
        // The scissor is lifted again, or the copies, clears and blurs recorded after this would
        // touch one tile alone.
        buffer.SetScissor(null);
        if (sample is not null)
        {
            buffer.EndSample(sample);
        }
    }

    private void FilterAtlas(CommandBuffer buffer, Vector4 power)
    {
        // Not null here, as this runs only when FiltersShadows holds.
        var material = ShadowFilterMaterial!;
        material.Properties.SetVector(ShaderUtilConstants.TexelSize, ShadowSettings.TexelSize);
        material.Properties.SetVector(ShadowConstantBuffer.ShadowPower, power);
        material.Properties.SetFloat(ShadowPerCameraBuffer.TileResolution, ShadowSettings.TileResolution);
        buffer.BeginSample(FilterSample);
        // Two passes, from the first filter target to the second and on to the shadow map. Each
        // source is released as soon as it has been read, while the shadow map stays taken for the
        // receivers until the camera is finished.
        Blur(RenderTargetId.ShadowMapFilter0, RenderTargetId.ShadowMapFilter1, pass: 0);
        Blur(RenderTargetId.ShadowMapFilter1, RenderTargetId.ShadowMap, pass: 1);
        buffer.EndSample(FilterSample);

        void Blur(RenderTarget source, RenderTarget destination, int pass)
        {
            buffer.TakeTarget(destination, ShadowSettings.ShadowFilterDesc);
            PipelineUtils.BlitFullscreenTriangle(buffer, source, destination, material, pass);
            buffer.ReleaseTarget(source);
        }
    }
}
