namespace Orvel.EngineTools.Math;

/// <summary>How editing tools move the two handles of a point together.</summary>
public enum BezierPointMode
{
    Mirror = 0,
    Symmetric = 1,
    Corner = 2,
}
