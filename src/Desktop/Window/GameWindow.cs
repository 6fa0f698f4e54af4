using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvel.Desktop;

/// <summary>A native window with an OpenGL 3.3 core context, current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int StencilBits = 8;

    private const string Title = Application.ProductName;
    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;

    private SDL_Window* window;
    private SDL_GLContextState* context;
    private volatile bool wantsAttention;

    /// <summary>Opens the window; the size is in points, so a dense screen gives it more pixels.</summary>
    /// <exception cref="LaunchException">There is no display or no OpenGL 3.3.</exception>
    public GameWindow(int width = 1280, int height = 720)
    {
        NativeHeap.Configure();
        StartVideo();
        RequestCoreProfile();
        (width, height) = ScaleToDisplay(width, height);
        window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var reason = SDL_GetError();
            Close();
            throw new LaunchException(
                $"{Title} needs OpenGL 3.3, which this graphics driver does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, Math.Min(width, MinimumWidth), Math.Min(height, MinimumHeight));
        SDL_GL_SetSwapInterval(0);
        Gl = GL.GetApi(FindGlFunction);
    }

    public GL Gl { get; }

    /// <summary>The size of the drawing area in pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The size of the drawing area in the units that mouse events use.</summary>
    public Vector2 PointSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>How much denser the screen is than a classic 96 dpi one.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(window);

    /// <summary>Whether <see cref="Present"/> waits for the display.</summary>
    public bool VerticalSync
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            }
        }
    }

    internal SDL_Window* Handle => window;

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Shows what has been drawn; the back buffer is undefined afterwards.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>Has the window ask for the player's attention, unless it has it. Safe from any thread.</summary>
    public void RequestAttention() => wantsAttention = true;

    public void SetIcon(Sprite icon)
    {
        const int Side = 128;
        using var pixels = icon.ToBitmap(Side, Side);
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
    }

    /// <summary>Reads back what has been drawn since the last <see cref="Present"/>, top row first.</summary>
    public SKBitmap ReadPixels()
    {
        var (width, height) = PixelSize;
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var bottomUp = new byte[picture.ByteCount];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());

        var topDown = picture.GetPixelSpan();
        var stride = picture.RowBytes;
        for (var row = 0; row < height; row++)
        {
            bottomUp.AsSpan((height - 1 - row) * stride, stride).CopyTo(topDown[(row * stride)..]);
        }

        return picture;
    }

    public void Dispose()
    {
        if (window != null)
        {
            Gl.Dispose();
            Close();
        }
    }

    internal void ShowAttentionRequest()
    {
        if (wantsAttention && (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) == 0)
        {
            SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        }

        wantsAttention = false;
    }

    private static void StartVideo()
    {
        // The click that brings the window forward is a tap like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // Touches arrive as fingers; an imitation mouse beside them would press everything twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new LaunchException($"{Title} found no display to open its window on ({SDL_GetError()}).");
        }

        // With no display SDL falls back to a driver whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new LaunchException($"{Title} found no display to open its window on.");
        }
    }

    private static void RequestCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    // Where the system measures windows in pixels, a dense screen would otherwise get a tiny window.
    private static (int Width, int Height) ScaleToDisplay(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = SDL_GetDisplayContentScale(display);
        SDL_Rect room;
        if (scale <= 1 || !SDL_GetDisplayUsableBounds(display, &room))
        {
            return (width, height);
        }

        scale = Math.Min(scale, Math.Min((float)room.w / width, (float)room.h / height));
        return ((int)(width * scale), (int)(height * scale));
    }

    private void Close()
    {
        if (context != null)
        {
            SDL_GL_DestroyContext(context);
            context = null;
        }

        if (window != null)
        {
            SDL_DestroyWindow(window);
            window = null;
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
