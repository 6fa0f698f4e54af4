using SkiaSharp;

namespace Orvel.Support;

/// <summary>A player's hands and eyes for a runtime with no window. Points are pixels from the bottom left.</summary>
public static class TestPlayer
{
    private const long Hand = 0;

    extension(TestRuntime engine)
    {
        public InputFeed Input => engine.Runtime.Input;

        /// <summary>Presses for one frame and lets go.</summary>
        public void Tap(Vector2 point) => engine.Drag(point, point, frames: 0);

        /// <summary>Taps the middle of an interface element; whatever lies on top there gets the tap.</summary>
        public void Tap(SceneObject element) => engine.Tap(Ui.ScreenPointOf(element));

        public void Tap(Component element) => engine.Tap(element.SceneObject);

        public void Drag(Vector2 from, Vector2 to, int frames = 10)
        {
            engine.Input.Press(Hand, from);
            engine.Step();
            for (var frame = 1; frame <= frames; frame++)
            {
                engine.Input.Move(Hand, Vector2.Lerp(from, to, (float)frame / frames));
                engine.Step();
            }

            engine.Input.Release(Hand, to);
            engine.Step();
        }

        public void Type(string text)
        {
            engine.Input.Type(text);
            engine.Step();
        }

        public void Resize(int width, int height)
        {
            engine.Runtime.Host.ScreenSize = (width, height);
            engine.Step();
        }

        /// <summary>Draws the interface, and nothing of the world, on a plain background.</summary>
        public SKBitmap Snapshot(uint background = 0xC98F5A)
        {
            var picture = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(picture);
            canvas.Clear(new SKColor(background).WithAlpha(byte.MaxValue));
            engine.Runtime.Ui.Draw(canvas);
            return picture;
        }
    }
}
