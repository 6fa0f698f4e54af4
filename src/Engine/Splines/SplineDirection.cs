namespace Orvel.Engine;

/// <summary>Which way along a spline something faces.</summary>
public enum SplineDirection
{
    Forward = 1,
    Backward = -1,
}
