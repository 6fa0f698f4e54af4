namespace Orvel.Support;

/// <summary>A draw as the <see cref="RecordingDevice"/> met it, with the values then in force.</summary>
public sealed class RecordedDraw
{
    public RecordedDraw(in DrawCall call, RenderTexture? target, Rect viewport, Rect? scissor)
    {
        (Material, Pass, Keywords, Instances) = (call.Material, call.Pass.Name, call.Keywords, call.Placements.Length);
        (Target, Viewport, Scissor) = (target, viewport, scissor);
        Globals.CopyFrom(call.Globals);
        Overrides.CopyFrom(call.Overrides ?? Overrides);
    }

    public Material Material { get; }

    public string Pass { get; }

    public Keywords Keywords { get; }

    public int Instances { get; }

    /// <summary>None for the screen.</summary>
    public RenderTexture? Target { get; }

    public Rect Viewport { get; }

    public Rect? Scissor { get; }

    public PropertyBlock Globals { get; } = new();

    public PropertyBlock Overrides { get; } = new();
}
