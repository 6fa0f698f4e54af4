namespace Orvel.Engine;

/// <summary>Which of the visible renderers a draw takes; with a filter, only those that it also accepts.</summary>
public readonly record struct DrawFilter(QueueRange Queues, int LayerMask, uint RenderingLayerMask)
{
    public Predicate<MeshRenderer>? Only { get; init; }

    internal bool Accepts(MeshRenderer renderer) =>
        Queues.Contains(renderer.Material!.Queue)
        && renderer.IsOn(LayerMask)
        && (renderer.RenderingLayers & RenderingLayerMask) != 0
        && Only?.Invoke(renderer) != false;
}
