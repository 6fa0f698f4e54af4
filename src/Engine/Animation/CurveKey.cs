namespace Orvel.Engine;

/// <summary>A point of an <see cref="AnimationCurve"/> with the slopes that enter and leave it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);
