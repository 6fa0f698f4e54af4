namespace Orvel.Engine;

/// <summary>The window's drawable area, in pixels counted from the bottom left.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Host.ScreenSize.Width;
    public static int Height => Runtime.Current.Host.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);
    public static float Dpi => Runtime.Current.Host.ScreenDpi;
}
