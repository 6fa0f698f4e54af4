/*
 * Keeps one mesh in a vertex buffer and an index buffer, with a vertex array that records how to
 * read them. The constructor describes the layout once, including the placement buffer, which
 * belongs to GlDevice and is not deleted here. Bind, called before each draw, uploads only when
 * the mesh's revision differs.
 */
using Silk.NET.OpenGL;

namespace Orvel.Desktop;

/// <summary>A mesh's buffers, laid out as Include/Common.glsl expects them.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;
    private readonly uint indices;
    /// <summary>
    /// Null until the first upload, so a new copy is always filled.
    /// </summary>
    private int? revision;

    public GlMesh(GL gl, uint placementBuffer)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        // The vertex array records the index buffer, so it has to be bound first.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // 13 floats a vertex fill locations 0 to 4, at byte offsets 0, 12, 24, 40 and 48.
        Describe(vertices, firstLocation: 0, floats: [3, 3, 4, 2, 1], sizeof(Vertex), perInstance: false);
        // A matrix takes four locations, 5 to 8, one for each four floats, and advances once per
        // instance.
        Describe(placementBuffer, firstLocation: 5, floats: [4, 4, 4, 4], sizeof(Matrix4x4), perInstance: true);
    }

    /// <summary>Makes it the one that is drawn, after catching up with any change to the mesh.</summary>
    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (revision != mesh.Revision)
        {
            // The first upload is marked as static; a mesh that changes later is likely to change
            // again, so it is marked as streamed.
            var usage = revision is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
            revision = mesh.Revision;
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Describe(uint buffer, uint firstLocation, ReadOnlySpan<int> floats, int stride, bool perInstance)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        var (location, offset) = (firstLocation, 0);
        foreach (var count in floats)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, count, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(location++, perInstance ? 1u : 0u);
            offset += count * sizeof(float);
        }
    }
}
