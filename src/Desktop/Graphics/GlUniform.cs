using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Orvel.Desktop;

/// <summary>A float, vector or matrix of a program, or an array of them. It is sent only when it has changed.</summary>
internal sealed class GlUniform(PropertyId id, int location, UniformType type, bool isColor)
{
    private float[] sent = [];

    public PropertyId Id => id;

    public void Set(GL gl, in ShaderValue value)
    {
        var vector = value.Vector;
        var numbers = value.Numbers ?? MemoryMarshal.Cast<Vector4, float>(new ReadOnlySpan<Vector4>(in vector));
        if (numbers.SequenceEqual(sent))
        {
            return;
        }

        Array.Resize(ref sent, numbers.Length);
        numbers.CopyTo(sent);
        if (isColor)
        {
            vector = Color.FromVector4(vector).Linear.ToVector4();
        }

        switch (type)
        {
            case UniformType.Float:
                gl.Uniform1(location, value.Numbers is null ? numbers[..1] : numbers);
                break;
            case UniformType.FloatVec4:
                gl.Uniform4(location, (uint)numbers.Length / 4, numbers);
                break;
            case UniformType.FloatMat4:
                // Row vectors stored by rows are column vectors stored by columns.
                gl.UniformMatrix4(location, (uint)numbers.Length / 16, false, numbers);
                break;
            default:
                throw new NotSupportedException($"\"{id}\" is a {type}; shaders take floats, vec4s and mat4s.");
        }
    }
}
