namespace Orvel.Engine;

/// <summary>What renderers are sorted by; an earlier member outranks a later one.</summary>
[Flags]
public enum DrawOrder
{
    SortingLayer = 1,
    Queue = 2,
    BackToFront = 4,

    /// <summary>In coarse bands of distance, so that things of a kind still come together.</summary>
    FrontToBack = 8,
    FewestChanges = 16,
    SceneOrder = 32,
    Opaque = SortingLayer | Queue | FrontToBack | FewestChanges | SceneOrder,
    Transparent = SortingLayer | Queue | BackToFront | FewestChanges,
}
