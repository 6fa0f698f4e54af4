namespace Orvel.Engine;

/// <summary>Tests objects against masks that have one bit for each layer.</summary>
internal static class LayerMasks
{
    public static bool IsOn(this Component component, int layerMask) =>
        (layerMask >> component.SceneObject.Layer & 1) != 0;
}
