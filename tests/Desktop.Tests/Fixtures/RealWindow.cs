/*
 * Connects a play test to a GameWindow: mouse calls become window events, which the game sees once
 * TakeEvents is called. The window lives from construction to Dispose, the WindowedGame only from
 * Attach to Detach; without it, TakeEvents does nothing and Picture reads the window undrawn.
 */
using SkiaSharp;

namespace Orvel.Desktop.Tests;

/// <summary>Puts a play test in the real window, and plays it with the mouse.</summary>
public sealed class RealWindow(int width = 1280, int height = 720) : IGameWindow
{
    private readonly GameWindow window = TestWindow.Open(width, height);
    private WindowedGame? game;

    public void Attach(Runtime runtime) => game = new WindowedGame(window, runtime);

    public void Detach()
    {
        game?.Dispose();
        game = null;
    }

    public void TakeEvents() => game?.TakeEvents();

    public void Press(Vector2 point) => window.SetMouseButton(point, down: true);

    public void Move(Vector2 point) => window.MoveMouse(point);

    public void Release(Vector2 point) => window.SetMouseButton(point, down: false);

    public SKBitmap Picture()
    {
        game?.Draw();
        // Read before Present, since a swap leaves the back buffer's content undefined.
        var picture = window.ReadPixels();
        window.Present();
        return picture;
    }

    public void Dispose() => window.Dispose();
}
