/*
 * Turns a view-projection matrix into six inward-facing planes and tests boxes against them,
 * rejecting a box only when it lies wholly behind one plane, so some unseen boxes near corners
 * still pass.
 */
using System.Runtime.CompilerServices;

namespace Orvel.Engine;

/// <summary>The six planes around what a camera sees.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Vectors are rows, so clip x is a dot product with a column, and -w <= x <= w yields W +
        // X and W - X.
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>Whether a box may show, anywhere along the way that it is swept.</summary>
    public bool Touches(in Bounds box, Vector3 sweep = default)
    {
        var (center, extents) = (box.Center, box.Extents);
        foreach (var plane in planes)
        {
            var inward = plane.AsVector3();
            // Only a sweep that leads inward can bring the box into view.
            var reach = Vector3.Dot(Vector3.Abs(inward), extents) + Math.Max(Vector3.Dot(inward, sweep), 0f);
            if (Vector3.Dot(inward, center) + plane.W + reach < 0f)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
