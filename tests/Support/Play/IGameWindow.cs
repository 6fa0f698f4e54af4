using SkiaSharp;

namespace Orvel.Support;

/// <summary>A window in which a <see cref="PlayedGame"/> runs. Points are pixels from the bottom left.</summary>
public interface IGameWindow : IDisposable
{
    void Attach(Runtime runtime);

    /// <summary>Ends the attached runtime; the window stays for the next.</summary>
    void Detach();

    void TakeEvents();

    void Press(Vector2 point);

    void Move(Vector2 point);

    void Release(Vector2 point);

    SKBitmap Picture();
}
