using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvel.Desktop.Tests;

/// <summary>A test runtime in the real window. Input goes in through the window's own event queue.</summary>
public sealed unsafe class WindowRig : IDisposable
{
    public WindowRig(params SceneDefinition[] scenes)
    {
        Window = TestWindow.Open();
        Engine = new TestRuntime(scenes);
        Game = new WindowedGame(Window, Engine.Runtime);

        // Lets the events of a window that is just appearing pass before the test sends its own.
        Step();
    }

    public GameWindow Window { get; }

    public TestRuntime Engine { get; }

    public WindowedGame Game { get; }

    public static void Send(SDL_Event report) => SDL_PushEvent(&report);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Game.TakeEvents();
            Engine.Step();
        }
    }

    /// <summary>Clicks a screen point, which counts from the bottom left.</summary>
    public void Click(Vector2 point)
    {
        SetMouseButton(point, down: true);
        SetMouseButton(point, down: false);
    }

    public void SetMouseButton(Vector2 point, bool down)
    {
        Window.SetMouseButton(point, down);
        Step();
    }

    /// <summary>Draws a frame, shows it, and answers what the player would see.</summary>
    public SKBitmap Picture()
    {
        Game.Draw();
        var picture = Window.ReadPixels();
        Window.Present();
        return picture;
    }

    public void Dispose()
    {
        Game.Dispose();
        Window.Dispose();
        Engine.Dispose();
    }
}
