namespace Orvel.Engine;

/// <summary>
/// How a pass meets what is already drawn. One that blends gives its colour multiplied by its alpha; one that keeps the
/// highest leaves at each pixel the highest value drawn there, and needs no depth to keep the nearest of several.
/// </summary>
public readonly record struct RenderState(
    bool Blends, bool TestsDepth, bool WritesDepth, bool TwoSided, bool KeepsHighest = false);
