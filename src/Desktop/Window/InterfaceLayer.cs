using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvel.Desktop;

/// <summary>Draws the interface with Skia over whatever the window's back buffer already holds.</summary>
internal sealed class InterfaceLayer : IDisposable
{
    /// <summary>How long a texture stays on the device undrawn; left alone, Skia keeps 256 MB of them.</summary>
    private const long IdleMillis = 2000;

    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? backBuffer;
    private SKSurface? surface;

    public InterfaceLayer()
    {
        // GLX answers an address for any name at all, and Skia would crash calling the EGL ones.
        functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindGlFunction(name));
        context = GRContext.CreateGl(functions)
            ?? throw new LaunchException($"{Application.ProductName} cannot draw with this graphics driver.");
    }

    /// <summary>Records this frame's interface, to be drawn later; new pictures go onto the device now.</summary>
    public SKPicture Record(UiStage ui, int width, int height)
    {
        // The world was drawn behind Skia's back, so it must not trust what it remembers of the GL state.
        context.ResetContext();
        return ui.Record(width, height, context);
    }

    public void Draw(SKPicture recorded, int width, int height)
    {
        context.ResetContext();
        if (surface is null || backBuffer?.Width != width || backBuffer.Height != height)
        {
            ReleaseSurface();
            var window = new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8);
            backBuffer = new GRBackendRenderTarget(width, height, 0, GameWindow.StencilBits, window);
            surface = SKSurface.Create(context, backBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        surface.Canvas.DrawPicture(recorded);
        context.Flush();
        context.PurgeUnusedResources(IdleMillis);
    }

    public void Dispose()
    {
        ReleaseSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        backBuffer?.Dispose();
    }
}
