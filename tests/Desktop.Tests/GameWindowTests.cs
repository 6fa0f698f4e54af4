/*
 * Clears the window to blue and its lower left corner, as GL counts, to red, then checks that
 * ReadPixels puts the red at the bottom of a bitmap whose rows count from the top.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public class GameWindowTests
{
    [Fact]
    public void ReadsBackWhatWasDrawnTheRightWayUp()
    {
        using var window = TestWindow.Open(320, 200);
        var gl = window.Gl;
        gl.ClearColor(0, 0, 1, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        // With the scissor test on, the second clear is confined to the 50 by 50 square.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, 50, 50);
        gl.ClearColor(1, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        using var picture = window.ReadPixels().Save("window-read-back");

        Assert.Equal(SKColors.Red, picture.GetPixel(10, picture.Height - 10));
        Assert.Equal(SKColors.Blue, picture.GetPixel(10, 10));
    }
}
