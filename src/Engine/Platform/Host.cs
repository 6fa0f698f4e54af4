namespace Orvel.Engine;

/// <summary>What the outside world lends the engine: the desktop in play, a hand-driven stand-in under test.</summary>
public sealed class Host
{
    public static readonly string DefaultAssetsFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The folder for save files and preferences.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only folder of packaged data.</summary>
    public string AssetsFolder { get; init; } = DefaultAssetsFolder;

    /// <summary>The address of the game server, whether that runs in this process or elsewhere.</summary>
    public string ServerUrl { get; set; } = "";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public DeviceDescription Device { get; set; } = new();

    /// <summary>What the cameras are drawn on; none when the game runs without a window.</summary>
    public IGraphicsDevice? GraphicsDevice { get; set; }

    /// <summary>The drawable size of the window, in pixels.</summary>
    public (int Width, int Height) ScreenSize { get; set => Scenery.Set(ref field, value); } = (1280, 720);

    public float ScreenDpi { get; set => Scenery.Set(ref field, value); } = 96f;

    /// <summary>Shows a message outside the game's own interface and waits until it is read.</summary>
    public Action<string> ShowMessage { get; set; } = EngineLog.Warning;
}
