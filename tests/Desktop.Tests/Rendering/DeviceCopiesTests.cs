/*
 * Checks that DeviceCopies drops a long idle copy of a texture without Repaint, keeps that of a
 * texture with one, and drops this too once its texture is destroyed.
 */
namespace Orvel.Desktop.Tests;

public class DeviceCopiesTests
{
    private readonly DeviceCopies<Orvel.Engine.Texture, Copy> copies = new(_ => new Copy());

    [Fact]
    public void ACopyLongUnusedIsDroppedUnlessItIsTheOnlyOneOrItsTextureIsDestroyed()
    {
        var plain = TextureThat(repaints: false);
        var repainted = TextureThat(repaints: true);
        // Both copies are asked for here, so that they exist before the idle frames begin.
        var (plainCopy, repaintedCopy) = (copies[plain], copies[repainted]);

        Idle(frames: 1000);

        Assert.True(plainCopy.IsDisposed);
        // A new copy shows that the disposed one was forgotten and is not handed out again.
        Assert.NotSame(plainCopy, copies[plain]);
        Assert.Same(repaintedCopy, copies[repainted]);

        repainted.Destroy();
        Idle(frames: 1);
        Assert.True(repaintedCopy.IsDisposed);
    }

    private static Texture2D TextureThat(bool repaints) =>
        new(1, 1, TextureFormat.RGBA32, new byte[4]) { Repaint = repaints ? () => new byte[4] : null };

    private void Idle(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            copies.EndFrame();
        }
    }

    private sealed class Copy : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
