namespace Orvel.Economy;

/// <summary>A place on the ground plan, in world units: x to the east, z to the north.</summary>
public readonly record struct MapPoint(float X, float Z)
{
    public Vector3 ToWorld(float height = 0) => new(X, height, Z);
}
