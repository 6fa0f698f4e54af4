/*
 * Stands in for a graphics device and keeps lists of samples, draws and copies for a test to read.
 * Setters only remember the current target, viewport and scissor, and each draw is recorded
 * together with them. Samples must nest properly: a stack checks every end against the innermost
 * open one, and the end of the frame throws if any is left. Records stay readable until the next
 * frame begins.
 */
namespace Orvel.Support;

/// <summary>A graphics device that draws nothing and writes down what it was asked for.</summary>
public sealed class RecordingDevice : IGraphicsDevice
{
    private readonly Stack<string> open = [];
    private RenderTexture? target;
    private Rect viewport;
    private Rect? scissor;

    public DeviceCapabilities Capabilities { get; set; } = DeviceCapabilities.Usual;

    /// <summary>The samples of the last frame, in the order in which they began.</summary>
    public List<string> Samples { get; } = [];

    public List<RecordedDraw> Draws { get; } = [];

    public List<(RenderTexture Source, RenderTexture Destination)> Copies { get; } = [];

    public List<(RenderTexture Source, RenderTexture? Destination, Rect Pixels)> AreaCopies { get; } = [];

    public void BeginFrame()
    {
        // Only the records are cleared; target, viewport, scissor and open samples carry over from
        // the frame before.
        Samples.Clear();
        Draws.Clear();
        Copies.Clear();
        AreaCopies.Clear();
    }

    public void EndFrame()
    {
        if (open.TryPeek(out var sample))
        {
            throw new InvalidOperationException($"The sample \"{sample}\" was never ended.");
        }
    }

    public void BeginSample(string name)
    {
        Samples.Add(name);
        open.Push(name);
    }

    public void EndSample(string name)
    {
        // The sample is popped before the names are compared, so a mismatch also removes it. With
        // none open, Pop itself throws.
        if (open.Pop() is var innermost && innermost != name)
        {
            throw new InvalidOperationException($"\"{name}\" ended inside \"{innermost}\".");
        }
    }

    public void SetTarget(RenderTexture? color, RenderTexture? depth) => target = color;

    public void SetViewport(Rect pixels) => viewport = pixels;

    public void SetScissor(Rect? pixels) => scissor = pixels;

    public void Clear(Color color)
    {
    }

    public void Draw(in DrawCall call) => Draws.Add(new RecordedDraw(call, target, viewport, scissor));

    public void Copy(RenderTexture source, RenderTexture destination) => Copies.Add((source, destination));

    public void CopyArea(RenderTexture source, RenderTexture? destination, Rect pixels) =>
        AreaCopies.Add((source, destination, pixels));

    public void Flush()
    {
    }
}
