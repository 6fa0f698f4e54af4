namespace Orvel.Engine;

/// <summary>How a pass meets what is already drawn. One that blends gives its colour multiplied by its alpha.</summary>
public readonly record struct RenderState(bool Blends, bool TestsDepth, bool WritesDepth, bool TwoSided);
