namespace Orvel.Engine;

/// <summary>What one run of the engine draws, the pipeline that draws it, and what all shaders share.</summary>
public sealed class Graphics(Host host)
{
    private readonly SceneLighting plainDaylight = new();
    private Camera[] frameCameras = [];
    private RenderPipeline? pipeline;
    private RenderContext? context;

    public static Graphics Current => Runtime.Current.Graphics;

    /// <summary>Values that every shader reads where its material has none. They last across scenes.</summary>
    public static PropertyBlock Globals => Current.GlobalValues;

    /// <summary>The keywords that are on for every shader.</summary>
    public Keywords Keywords { get; set => Scenery.Set(ref field, value); }

    public DeviceCapabilities Capabilities => host.GraphicsDevice?.Capabilities ?? DeviceCapabilities.Usual;

    /// <summary>Setting it drops the pipeline in use; the next frame builds one from these settings.</summary>
    public PipelineAsset? PipelineAsset
    {
        get;
        set
        {
            pipeline?.Dispose();
            pipeline = null;
            field = value;
        }
    }

    /// <summary>The pipeline in use, once a frame has built it.</summary>
    public RenderPipeline? Pipeline => pipeline;

    /// <summary>Shaders that are tagged for another pipeline are not drawn.</summary>
    public string PipelineTag { get; set => Scenery.Set(ref field, value); } = "";

    public RenderingFeatures Features { get; set => Scenery.Set(ref field, value); } = new();

    /// <summary>Whether a light's intensity scales its colour in linear light rather than in sRGB.</summary>
    public bool LinearLightIntensity { get; set => Scenery.Set(ref field, value); }

    /// <summary>Whether lights are tinted by their temperature.</summary>
    public bool LightTemperature { get; set => Scenery.Set(ref field, value); }

    /// <summary>Whether baked shadow masks take over only beyond the shadow distance.</summary>
    public bool DistanceShadowMask { get; set => Scenery.Set(ref field, value); }

    public VolumeStack Volumes { get; } = new();

    internal PropertyBlock GlobalValues { get; } = new();

    internal List<Camera> Cameras { get; } = [];

    internal List<MeshRenderer> Renderers { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal List<SceneLighting> Lightings { get; } = [];

    internal SceneLighting Lighting => Lightings is [.., var latest] ? latest : plainDaylight;

    internal Stack<CommandBuffer> SpareBuffers { get; } = [];

    /// <summary>Whether the last frame drew something that moves by itself, and so differs from the next.</summary>
    public bool DrewMotion => context?.DrewMotion ?? false;

    /// <summary>
    /// Draws every camera on the host's device. With no device there is nothing to do, and behind an interface that
    /// hides the whole screen nothing would be seen.
    /// </summary>
    public void Draw(bool hiddenByInterface = false)
    {
        if (host.GraphicsDevice is not { } device)
        {
            return;
        }

        if (context?.Device != device)
        {
            context?.DestroyTargets();
            context = new RenderContext(this, device);
        }

        pipeline ??= PipelineAsset?.CreatePipeline();
        if (frameCameras.Length != Cameras.Count)
        {
            frameCameras = new Camera[Cameras.Count];
        }

        Cameras.CopyTo(frameCameras);
        context.BeginFrame(clearScreen: !hiddenByInterface && (pipeline is null || !Cameras.Exists(FillsScreen)));
        if (!hiddenByInterface)
        {
            pipeline?.Render(context, frameCameras);
        }

        context.EndFrame();
    }

    internal void TearDown()
    {
        PipelineAsset = null;
        context?.DestroyTargets();
    }

    private static bool FillsScreen(Camera camera) =>
        camera is { Target: null, CanDraw: true } && camera.PixelRect.Size == Screen.Size;
}
