/*
 * Draws a four-line text overlay whose visibility follows OutputMemoryUsage, read on each frame.
 * The canvas is built on the first frame that asks for it and afterwards only shown or hidden, so
 * a component that is never switched on creates none.
 */
namespace Orvel.EngineTools.Memory;

/// <summary>Shows the figures of <see cref="LibGC"/> in the top left corner, for debugging.</summary>
public sealed class LibGCInitialize : Component
{
    private const float Margin = 10;
    private const float LineWidth = 300;
    private const float LineHeight = 20;

    private static readonly TextStyle Style = new TextStyle(14, Color.White).Outlined(Color.Black, 2);

    public int FreeSpaceDivisor = 3;
    public bool OutputMemoryUsage;

    private SceneObject? overlay;

    protected override void OnFrame()
    {
        if (OutputMemoryUsage)
        {
            overlay ??= BuildOverlay();
        }

        overlay?.SetActive(OutputMemoryUsage);
    }

    /// <summary>
    /// Hides the overlay along with the component; the next OnFrame sets it again from
    /// OutputMemoryUsage.
    /// </summary>
    protected override void OnDisabled() => overlay?.SetActive(false);

    // The figures never change, so the texts are made once.
    private SceneObject BuildOverlay()
    {
        string[] lines =
        [
            $"Free Space Divisor: {LibGC.FreeSpaceDivisor}",
            $"Heap Size: \t{LibGC.HeapSize:#,0}",
            $"Free Bytes: \t{LibGC.FreeBytes:#,0}",
            "Overhead: \t0%",
        ];
        var canvas = SceneObject.ScreenCanvas("Memory usage", sortOrder: short.MaxValue);
        for (var i = 0; i < lines.Length; i++)
        {
            var label = canvas.Label("Figure", lines[i], Style, LineWidth, LineHeight).Aligned(Anchor.Left);
            // The rows run downwards from the margin, at offsets -10, -30, -50 and -70.
            label.At(Anchor.TopLeft, Margin, -(Margin + (i * LineHeight)));
            label.BlocksRays = false;
        }

        return canvas;
    }
}
