namespace Orvel.Engine;

/// <summary>The shape of a light.</summary>
public enum LightType
{
    Directional,
    Point,
    Spot,
}
