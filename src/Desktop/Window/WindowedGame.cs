using Silk.NET.OpenGL;

namespace Orvel.Desktop;

/// <summary>A runtime that takes its input from a window and is drawn into it, one frame at a time.</summary>
public sealed class WindowedGame : IDisposable
{
    private const float ClassicDpi = 96f;

    private readonly WindowEvents events;
    private readonly InterfaceLayer interfaceLayer = new();

    public WindowedGame(GameWindow window, Host host, params IEnumerable<SceneDefinition> scenes)
    {
        Window = window;
        Runtime = new Runtime(host, scenes);
        events = new WindowEvents(window, Runtime);
        MeasureScreen();
    }

    public GameWindow Window { get; }

    public Runtime Runtime { get; }

    /// <summary>Takes in what has happened to the window and, unless that paused the game, runs one frame.</summary>
    public void Step()
    {
        MeasureScreen();
        events.Pump();
        Window.ShowAttentionRequest();
        if (!Runtime.Paused)
        {
            Runtime.Step();
        }
    }

    /// <summary>Draws the world and then the interface into the window's back buffer.</summary>
    public void Draw()
    {
        var (width, height) = Runtime.Host.ScreenSize;
        Window.Gl.ClearColor(0f, 0f, 0f, 1f);
        Window.Gl.Disable(EnableCap.ScissorTest);
        Window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        interfaceLayer.Draw(Runtime.Ui, width, height);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        interfaceLayer.Dispose();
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
