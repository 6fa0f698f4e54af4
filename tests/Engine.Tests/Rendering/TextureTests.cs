/*
 * Compares a texture that can repaint itself with a plain one after both have been copied.
 */
namespace Orvel.Engine.Tests;

public class TextureTests
{
    [Fact]
    public void ARepaintableTextureLetsItsTexelsGoOnceCopiedAndPaintsThemAgainWhenAsked()
    {
        var paintings = 0;
        // The first byte is the painting's number, so reading 2 twice proves one repaint, made on
        // demand and then kept.
        byte[] Paint() => [(byte)++paintings, 0, 0, 255];
        var repaintable = new Texture2D(1, 1, TextureFormat.RGBA32, Paint()) { Repaint = Paint };
        var plain = new Texture2D(1, 1, TextureFormat.RGBA32, [9, 0, 0, 255]);

        repaintable.OnCopied();
        plain.OnCopied();

        Assert.Equal(1, paintings);
        Assert.Equal(2, repaintable.Data[0]);
        Assert.Equal(2, repaintable.Data[0]);
        Assert.Equal(9, plain.Data[0]);
    }
}
