namespace Orvel.EngineTools.Math;

/// <summary>A point of a path; its handles are offsets, the first backwards and the second onwards.</summary>
public record struct BezierPoint(Vector3 Position, Vector3 Handle0, Vector3 Handle1, BezierPointMode Mode);
