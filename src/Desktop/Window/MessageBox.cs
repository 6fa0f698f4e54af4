using SDL;
using static SDL.SDL3;

namespace Orvel.Desktop;

/// <summary>Tells the player something urgent: on the console and, where there is a display, in a box.</summary>
internal static unsafe class MessageBox
{
    public static void Show(string text, GameWindow? owner = null)
    {
        Console.Error.WriteLine(text);
        var parent = owner is null ? null : owner.Handle;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.ProductName, text, parent);
    }
}
