using System.Runtime.InteropServices;

namespace Orvel.Engine;

/// <summary>A corner of a mesh. Its colour is sRGB; emission, 0 to 1, is how much it takes part in the glow.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Emission = 0f)
{
    /// <summary>A white corner that faces up.</summary>
    public Vertex(Vector3 position, Vector2 uv = default) : this(position, Vector3.UnitY, Color.White, uv)
    {
    }
}
