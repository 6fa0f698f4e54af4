using Orvel.Desktop;
using Orvel.Support;
using SDL;
using SkiaSharp;

namespace Orvel.Benchmarks;

/// <summary>The real window for a played game, drawn only when a measurement asks for a frame.</summary>
internal sealed unsafe class TimedWindow : IGameWindow
{
    private const long Mouse = 0;

    private readonly GameWindow window = new();
    private WindowedGame game = null!;

    public GlDevice Device => (GlDevice)game.Runtime.Host.GraphicsDevice!;

    /// <summary>The frames that differed from the one before, and were drawn and shown.</summary>
    public int FramesDrawn { get; private set; }

    public void Attach(Runtime runtime) => game = new WindowedGame(window, runtime);

    public void Detach() => game.Dispose();

    public void TakeEvents() => game.TakeEvents();

    public void Press(Vector2 point) => game.Runtime.Input.Press(Mouse, point);

    public void Move(Vector2 point) => game.Runtime.Input.Move(Mouse, point);

    public void Release(Vector2 point) => game.Runtime.Input.Release(Mouse, point);

    /// <summary>Has the system report the mouse over the given point, to be taken with the next events.</summary>
    public void Hover(Vector2 point)
    {
        var place = new Vector2(point.X, Screen.Height - point.Y) / Screen.Size * window.PointSize;
        var report = new SDL_Event { motion = new() { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, x = place.X, y = place.Y } };
        SDL3.SDL_PushEvent(&report);
    }

    /// <summary>Draws a frame, as the game's own loop does, and waits until the renderer has finished it.</summary>
    public void Show()
    {
        if (game.DrawIfChanged())
        {
            FramesDrawn++;
            window.Present();
            window.Gl.Finish();
        }
    }

    public SKBitmap Picture()
    {
        game.Draw();
        return window.ReadPixels();
    }

    public void Dispose() => window.Dispose();
}
