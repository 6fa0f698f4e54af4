/*
 * Lays glowing squares flat on the ground, all drawn with one shared mesh and one additive
 * material; LampPool only scales the unit square to the wanted width and length.
 */
namespace Orvel.Content;

/// <summary>The light that lamps throw on the ground, painted on: real lamps would cost on every pixel.</summary>
internal static class Lamplight
{
    /// <summary>
    /// Must stay above Square, whose corners read it while the static fields are being set in
    /// order.
    /// </summary>
    private static readonly Color Glow = Color.Hex(0xFFB428).WithAlpha(0.42f);
    private static readonly Material Material = Materials.Particles(Texture2D.Paint(64, 64, Falloff), additive: true);
    private static readonly Mesh Square =
        new([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

    public static void LampPool(this SceneObject parent, Vector3 center, float width, float length)
    {
        var pool = parent.Child("Lamp Pool", center);
        pool.Transform.LocalScale = new Vector3(width, 1f, length);
        pool.Add(new MeshRenderer { Mesh = Square, Material = Material, ReceiveShadows = false });
    }

    private static Vertex Corner(float u, float v) => new(new(u - 0.5f, 0f, v - 0.5f), Vector3.UnitY, Glow, new(u, v));

    /// <summary>
    /// Alpha is 1 in the middle, 0.25 halfway to an edge and 0 from the edge outwards, so the
    /// square's outline doesn't show.
    /// </summary>
    private static Color Falloff(Vector2 uv) =>
        Color.White.WithAlpha(MathF.Pow(MathX.Clamp01(1f - 2f * Vector2.Distance(uv, new(0.5f))), 2f));
}
