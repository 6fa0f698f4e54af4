/*
 * Fills in what a frame needs to know about each camera, then offers draws that act on it.
 * SetupRenderData writes the shared record, and CreateFrameRenderingConfiguration turns the
 * camera's viewport and post-process component into flags. Blit reads those flags to choose
 * between a plain blit and a triangle kept to the camera's rectangle, which ends in Cover, as
 * BlitFullscreenTriangle does. The one field that changes is a static cache of components by
 * camera, filled by ComponentOf and replaced whole by ForgetCameras.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>The steps that passes share: culling, the frame's configuration, blits and draw settings.</summary>
public static class PipelineUtils
{
    public const int DepthStencilBufferBits = 24;
    public const float DefaultLightTranslucencyContribution = 1f;

    public static readonly Vector4 DefaultLightPosition = new(0f, 0f, 1f, 0f);
    public static readonly Vector4 DefaultLightColor = new(0f, 0f, 0f, 1f);
    public static readonly Vector4 DefaultLightAttenuation = new(0f, 1f, 0f, 1f);
    public static readonly Vector4 DefaultLightSpotDirection = new(0f, 0f, 1f, 0f);

    private static CacheMap<Camera, PostProcessComponent> postProcessComponentCache = new(64);

    public static Mesh FullscreenTriangle => Engine.FullscreenTriangle.Mesh;

    /// <summary>Culls for a camera and ranks its lights; false, with nothing changed, when it sees nothing.</summary>
    public static bool SetupRenderData(
        RenderContext context, Camera camera, ref RenderData renderData, bool shadowsEnabled, float maxShadowDistance,
        bool supportsVertexLights, int maxPixelLights)
    {
        if (CullingParameters.Of(camera) is not { } parameters)
        {
            return false;
        }

        // Cull fills the record's own results object, which the light steps below then read, so
        // nothing may rely on one camera's results after the next is culled.
        var culled = renderData.CullResults;
        // Shadows beyond the far plane would not be seen, so the distance is capped: a maximum of
        // 150 with a far clip of 100 culls with 100.
        context.Cull(parameters with { ShadowDistance = Math.Min(maxShadowDistance, camera.FarClip) }, culled);
        renderData.Camera = camera;
        renderData.CameraProjection =
            Projections.Perspective(camera.FieldOfView, camera.Aspect, camera.NearClip, camera.FarClip);
        // The next call works from the light data made here and the index map passed in with it,
        // so the two cannot change places.
        renderData.LightData = LightUtils.CreateLightData(
            camera, culled.VisibleLights, maxPixelLights, supportsVertexLights, shadowsEnabled,
            renderData.SortedLightIndexMap, lightComparer: null);
        LightUtils.SetupAdditionalLightIndex(culled, renderData.LightData, renderData.SortedLightIndexMap);
        return true;
    }

    public static FrameRenderingConfiguration CreateFrameRenderingConfiguration(Camera camera, bool shadows)
    {
        var config = shadows ? FrameRenderingConfiguration.Shadows : FrameRenderingConfiguration.None;
        if (GetPostProcessComponent(camera) is { Enabled: true } post)
        {
            config |= FrameRenderingConfiguration.PostProcess;
            if ((post.GetRequirements() & PostProcessRequirements.CameraDepthTexture) != 0)
            {
                config |= FrameRenderingConfiguration.DepthTarget;
            }
        }

        // The origin must be exactly zero and each side at least 1 in size, of either sign. So (0,
        // 0, 1, 1) and (0, 0, 1, -1) set the flag, while (0, 0, 0.5, 1) leaves it off, and Blit,
        // when given the camera, then keeps to its pixel rectangle.
        if (camera.Viewport is { X: 0f, Y: 0f, Width: >= 1f or <= -1f, Height: >= 1f or <= -1f })
        {
            config |= FrameRenderingConfiguration.DefaultViewport;
        }

        return config;
    }

    public static PerObjectData GetRendererConfiguration(in LightData lightData) =>
        PerObjectData.LightProbe | PerObjectData.ReflectionProbes | PerObjectData.Lightmaps
        | (lightData.TotalAdditionalLightsCount > 0 ? PerObjectData.LightIndices : 0)
        | (lightData.MixedLightingSetup == MixedLightingSetup.ShadowMask ? PerObjectData.ShadowMask : 0);

    public static DrawSettings CreateDrawSettings(
        Camera camera, string passName, DrawOrder sortFlags, PerObjectData settings) =>
        new(camera, passName, sortFlags, settings) { Instancing = true };

    public static DrawFilter CreateFilterRenderersSettings(QueueRange range, int layerMask, uint renderingLayerMask) =>
        new(range, layerMask, renderingLayerMask);

    public static void BlitFullscreenTriangle(
        CommandBuffer cmd, RenderTarget source, RenderTarget destination, Material material, int pass)
    {
        cmd.SetTexture(ShaderUtilConstants.BlitTex, source);
        cmd.SetTarget(destination);
        Cover(cmd, material, pass);
    }

    public static void Blit(
        CommandBuffer cmd, FrameRenderingConfiguration config, RenderTarget source, RenderTarget destination,
        Material material, Camera? camera = null)
    {
        // Bound before the branch, since the path through Cover has no other way to hand the
        // source to the material.
        cmd.SetTexture(ShaderUtilConstants.BlitTex, source);
        if (camera is null || config.Has(FrameRenderingConfiguration.DefaultViewport))
        {
            cmd.Blit(source, destination, material);
            return;
        }

        cmd.SetTarget(destination);
        // Cover fills whatever viewport is set, so this is what keeps the draw inside the camera's
        // part of the destination.
        cmd.SetViewport(camera.PixelRect);
        Cover(cmd, material, CommandBuffer.AllPasses);
    }

    public static void CopyTexture(
        CommandBuffer cmd, RenderTarget source, RenderTarget destination, Material copyMaterial, bool forceBlit)
    {
        // A direct copy takes no material, so copyMaterial matters only in the other branch; a
        // caller whose material must run has to pass forceBlit.
        if (!forceBlit && Graphics.Current.Capabilities.CopiesTextures)
        {
            cmd.CopyTexture(source, destination);
        }
        else
        {
            cmd.Blit(source, destination, copyMaterial);
        }
    }

    public static PostProcessComponent? GetPostProcessComponent(Camera camera) =>
        postProcessComponentCache.ComponentOf(camera);

    public static bool CameraHasRenderTarget(Camera camera) =>
        camera is { Target: not null, Kind: not CameraKind.SceneView };

    public static void SetRenderingFeatures() => Graphics.Current.Features = new RenderingFeatures
    {
        DefaultMixedLighting = MixedLighting.IndirectOnly,
        DirectionalLightmaps = false,
        LightProbeVolumes = false,
        MotionVectors = false,
        ReceiveShadowsSwitch = false,
    };

    /// <summary>A hook for a scene view, with nothing to do in the game.</summary>
    public static void EmitWorldGeometryForSceneView(Camera camera)
    {
    }

    /// <summary>A hook for a scene view, with nothing to do in the game.</summary>
    public static void FilterFogEnabled(OrvelPipelineAsset asset, Camera camera, ref bool fogEnabled)
    {
    }

    public static void FilterCameraExForSceneView(Camera camera, ref OrvelCameraEx? cameraEx)
    {
        // A scene view camera takes the main camera's component, even over one the caller had
        // already found. With no main camera, or for another kind of camera, the argument stays as
        // it came.
        if (camera.Kind == CameraKind.SceneView && Camera.Main is { } main)
        {
            cameraEx = main.SceneObject.Get<OrvelCameraEx>();
        }
    }

    // HasFlag boxes until the method that calls it has been optimised.
    internal static bool Has(this FrameRenderingConfiguration config, FrameRenderingConfiguration flag) =>
        (config & flag) != 0;

    internal static T? ComponentOf<T>(this CacheMap<Camera, T> cache, Camera camera) where T : Component
    {
        // A hit counts only while the component is alive and still sits on the camera's own scene
        // object; otherwise it is looked up afresh.
        if (cache[camera] is { IsDestroyed: false } cached && cached.SceneObject == camera.SceneObject)
        {
            return cached;
        }

        // A destroyed component would keep the whole of its scene in memory.
        cache.RemoveWhere(static component => component.IsDestroyed);
        return cache.SetIfNotNull(camera, camera.SceneObject.Get<T>());
    }

    /// <summary>Draws over the whole viewport.</summary>
    internal static void Cover(CommandBuffer cmd, Material material, int pass, PropertyBlock? overrides = null)
    {
        // Identity matrices let the triangle's positions through untransformed, whatever the
        // camera. They are not put back here, so a later draw that needs the camera's matrices
        // must set them again.
        cmd.SetMatrices(Matrix4x4.Identity, Matrix4x4.Identity);
        cmd.DrawMesh(FullscreenTriangle, Matrix4x4.Identity, material, pass, overrides);
    }

    /// <summary>Lets go of cached components, each of which would keep its whole scene in memory.</summary>
    internal static void ForgetCameras() => postProcessComponentCache = new(64);
}
