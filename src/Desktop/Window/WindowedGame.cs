using Orvel.Content;

namespace Orvel.Desktop;

/// <summary>A runtime that takes its input from a window and is drawn into it, one frame at a time.</summary>
public sealed class WindowedGame : IDisposable
{
    private const float ClassicDpi = 96f;

    private readonly WindowEvents events;
    private readonly InterfaceLayer interfaceLayer = new();
    private readonly GlDevice device;
    private SceneObject? drawnScene;
    private long drawnChanges = -1;
    private bool windowChanged;

    /// <summary>Takes the runtime over: disposing the game ends it, while the GL context is still there.</summary>
    public WindowedGame(GameWindow window, Runtime runtime)
    {
        Window = window;
        Runtime = runtime;
        Runtime.Host.GraphicsDevice = device = new GlDevice(window.Gl);
        Runtime.Graphics.PipelineAsset = StandardLook.Pipeline();
        events = new WindowEvents(window, Runtime);
        MeasureScreen();
    }

    public GameWindow Window { get; }

    public Runtime Runtime { get; }

    /// <summary>Hands the runtime what has happened to the window since the last frame.</summary>
    public void TakeEvents()
    {
        MeasureScreen();
        windowChanged |= events.Pump();
        Window.ShowAttentionRequest();
    }

    /// <summary>Draws the world and then the interface into the window's back buffer.</summary>
    public void Draw() => Draw(always: true);

    /// <summary>
    /// Draws a frame unless it would look exactly like the one drawn last, and says whether it did. The window shown
    /// again, uncovered or resized since counts as a change; a pointer that moves over nothing that answers it does not.
    /// </summary>
    public bool DrawIfChanged() => Draw(always: false);

    private bool Draw(bool always)
    {
        var (width, height) = Runtime.Host.ScreenSize;
        using var ui = interfaceLayer.Record(Runtime.Ui, width, height);
        var still = !windowChanged && Runtime.Ui.LooksAsBefore && drawnChanges == Scenery.Changes
            && !Runtime.Graphics.DrewMotion;
        windowChanged = false;
        if (still && !always)
        {
            return false;
        }

        Runtime.Graphics.Draw(hiddenByInterface: Runtime.Ui.CoversScreen);
        interfaceLayer.Draw(ui, width, height);
        drawnChanges = Scenery.Changes;
        TrimAfterLoading();
        return true;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        device.Dispose();
        interfaceLayer.Dispose();
    }

    // Loading leaves garbage and heaps full of holes, which a game at rest would keep for good. By the end of the new
    // scene's first frame, which is slow anyway, everything it needs to run is in place.
    private void TrimAfterLoading()
    {
        if (drawnScene != Scene.Root)
        {
            drawnScene = Scene.Root;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
        }
    }

    private void MeasureScreen()
    {
        // Some systems give a minimised window no size at all.
        if (Window.PixelSize is { Width: > 0, Height: > 0 } size)
        {
            Runtime.Host.ScreenSize = size;
            Runtime.Host.ScreenDpi = ClassicDpi * Window.DisplayScale;
        }
    }
}
