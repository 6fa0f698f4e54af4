namespace Orvel.Engine;

/// <summary>Which of the visible renderers a draw takes.</summary>
public readonly record struct DrawFilter(QueueRange Queues, int LayerMask, uint RenderingLayerMask)
{
    internal bool Accepts(MeshRenderer renderer) =>
        Queues.Contains(renderer.Material!.Queue)
        && renderer.IsOn(LayerMask)
        && (renderer.RenderingLayers & RenderingLayerMask) != 0;
}
