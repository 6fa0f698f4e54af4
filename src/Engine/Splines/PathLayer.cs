namespace Orvel.Engine;

/// <summary>One ingredient of a mesh that follows a spline, such as the ballast, a rail or the sleepers.</summary>
public abstract class PathLayer
{
    /// <summary>Adds this layer's triangles between two fractions of a spline, in world space.</summary>
    public abstract void Append(SplinePath spline, double from, double to, List<Vertex> vertices, List<int> indices);
}
