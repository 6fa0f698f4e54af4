/*
 * Builds the matrices that take a point from the world through view space to clip space, view
 * first.
 */
namespace Orvel.Engine;

/// <summary>Matrices for row vectors. View space looks along -z; clip space runs from -1 to 1.</summary>
public static class Projections
{
    /// <summary>
    /// Undoes the position, then the rotation, and flips z last, so what lies ahead gets a negative
    /// z.
    /// </summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
        * Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var zoom = 1f / MathF.Tan(fieldOfView * MathX.DegToRad / 2f);
        // M34 puts the distance into w: z = -near gives -near / near = -1, and z = -far gives 1.
        // Near and far must differ.
        return new Matrix4x4
        {
            M11 = zoom / aspect,
            M22 = zoom,
            M33 = (far + near) / (near - far),
            M34 = -1f,
            M43 = 2f * far * near / (near - far),
        };
    }

    public static Matrix4x4 Orthographic(Vector2 halfSize, float near, float far) => new()
    {
        M11 = 1f / halfSize.X,
        M22 = 1f / halfSize.Y,
        M33 = 2f / (near - far),
        M43 = (far + near) / (near - far),
        M44 = 1f,
    };
}
