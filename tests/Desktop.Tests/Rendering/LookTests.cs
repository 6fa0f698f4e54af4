/*
 * Compares whole scenes before and after a change: the diorama by day and by night, and the world
 * without and with an interface over it. The first test shoots through a Studio. The second runs a
 * WindowedGame and, for each frame, steps the runtime, draws, and reads the window's pixels back.
 */
using Orvel.Content;
using Orvel.Rendering.PostEffects;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public class LookTests
{
    [Fact]
    public void NightDarkensTheTownAndLightsItsWindows()
    {
        using var studio = new Studio();
        var diorama = new Diorama(Scene.Root);
        var (window, meadow) = (new Vector3(-51f, 2.7f, -55.2f), new Vector3(-60f, 0f, -64f));
        using var day = studio.Shoot("look-day");

        studio.Sun.Enabled = false;
        Scene.Root.Moon();
        diorama.LightWindows();
        studio.Effects.Get<Bloom>()!.active = true;
        using var night = studio.Shoot("look-night");

        Assert.True(studio.At(night, meadow).Green < studio.At(day, meadow).Green * 0.6);
        // Dark by day, so the brightness at night shows that the window was lit and not bright all
        // along.
        Assert.True(studio.At(day, window).Red < 100);
        Assert.True(studio.At(night, window).Red > 240);
    }

    [Fact]
    public void TheWorldAndTheInterfaceShareTheWindowFrameAfterFrame()
    {
        using var window = TestWindow.Open(640, 360);
        using var data = new TempFolder();
        using var game = new WindowedGame(window, new Runtime(new Host { DataFolder = data.Path }));
        var camera = Scene.Root.Child("Camera", new Vector3(0f, 260f, -220f)).AddWorldCamera();
        camera.Transform.LocalEulerAngles = new Vector3(50f, 0f, 0f);
        Scene.Root.Sun();
        _ = new Diorama(Scene.Root);
        var meadow = new SKRectI(0, 0, 250, 130);
        using var alone = Frame();

        Scene.Root.ScreenCanvas("HUD").Image("Card", "Ui/panel").Sized(200, 120);
        // Anything that drawing the interface leaves set on the device could first spoil the world
        // in the next frame, so one frame is thrown away and the second compared.
        Frame().Dispose();
        using var together = Frame().Save("look-interface");

        Assert.NotEqual(alone.At(320, 180), together.At(320, 180));
        Assert.Equal(Crop(alone), Crop(together));

        SKBitmap Frame()
        {
            game.Runtime.Step();
            game.Draw();
            return window.ReadPixels();
        }

        // Pixels are stored row by row: at a width of 640, index 700 is column 60 of row 1.
        IEnumerable<SKColor> Crop(SKBitmap picture) =>
            picture.Pixels.Where((_, i) => meadow.Contains(i % picture.Width, i / picture.Width));
    }
}
