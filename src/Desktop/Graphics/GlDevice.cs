/*
 * Carries out the engine's drawing commands with OpenGL calls on the current context. A frame runs
 * from BeginFrame, which puts shared state back to known values, through targets, clears and draws
 * to EndFrame, which lets go of copies no longer needed. Draw compiles a program on first use, and
 * fetches meshes and textures through DeviceCopies, which creates them on demand. One placement
 * buffer is shared by all meshes and refilled for every draw. The device remembers the current
 * target so that copies between targets can restore it.
 */
using System.Text;
using Silk.NET.OpenGL;
using Texture = Orvel.Engine.Texture;

namespace Orvel.Desktop;

/// <summary>The graphics device on OpenGL 3.3. It draws on whichever context is current, and shares it.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice, IDisposable
{
    private readonly GL gl;
    private readonly bool gathers;
    /// <summary>
    /// Each pass and keyword set has its own program, kept until the device is disposed.
    /// </summary>
    private readonly Dictionary<(ShaderPass, Keywords), GlProgram> programs = [];
    private readonly DeviceCopies<Mesh, GlMesh> meshes;
    private readonly DeviceCopies<Texture, GlTexture> textures;
    private readonly uint placementBuffer;
    private readonly bool hasDebugGroups;
    /// <summary>
    /// The last target asked for. Copy and CopyArea bind framebuffers of their own and use this to
    /// put it back.
    /// </summary>
    private (RenderTexture? Color, RenderTexture? Depth) target;

    /// <param name="gathers">Whether shaders may read four texels at once where the driver offers it.</param>
    public GlDevice(GL gl, bool gathers = true)
    {
        this.gl = gl;
        this.gathers = gathers;
        placementBuffer = gl.GenBuffer();
        // A new GlMesh holds only empty buffers and their layout, so the mesh itself is not needed
        // here; Bind uploads its data. A GlTexture, in contrast, uploads in its constructor.
        meshes = new(_ => new GlMesh(gl, placementBuffer));
        textures = new(texture => new GlTexture(gl, texture));
        hasDebugGroups = gl.IsExtensionPresent("GL_KHR_debug");
    }

    public DeviceCapabilities Capabilities => DeviceCapabilities.Usual;

    /// <summary>The triangles drawn since the frame began, those of shadow passes included.</summary>
    public int Triangles { get; private set; }

    public int DrawCalls { get; private set; }

    public void BeginFrame()
    {
        (Triangles, DrawCalls) = (0, 0);
        // The interface is drawn on the same context, and leaves it in any state.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.ColorMask(true, true, true, true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.CullFace(TriangleFace.Back);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // These factors expect colours already multiplied by their alpha. Half-transparent white
        // comes as (0.5, 0.5, 0.5, 0.5) and over black gives 0.5; unmultiplied white would give 1.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // With a buffer bound here, texture uploads would take their data pointer as an offset
        // into it. Alignment 1 and row length 0 mean tightly packed rows: a one-byte format 5
        // texels wide takes 5 bytes a row, not 8.
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        for (var unit = 0u; unit < GlProgram.TextureUnits; unit++)
        {
            // A bound sampler object would override the filter and wrapping that GlTexture sets on
            // the texture itself.
            gl.BindSampler(unit, 0);
        }
    }

    public void EndFrame()
    {
        SetTarget(null, null);
        // Index buffer bindings are stored in the bound vertex array, so leaving a mesh's array
        // bound would let later code on this context change that mesh.
        gl.BindVertexArray(0);
        meshes.EndFrame();
        textures.EndFrame();
    }

    public void BeginSample(string name)
    {
        if (hasDebugGroups)
        {
            // The maximum is 3 bytes even for an empty name, so text[0] always exists. Only the
            // length actually written is passed on.
            Span<byte> text = stackalloc byte[Encoding.UTF8.GetMaxByteCount(name.Length)];
            var length = Encoding.UTF8.GetBytes(name, text);
            gl.PushDebugGroup(DebugSource.DebugSourceApplication, 0, (uint)length, in text[0]);
        }
    }

    public void EndSample(string name)
    {
        if (hasDebugGroups)
        {
            gl.PopDebugGroup();
        }
    }

    /// <summary>
    /// Without a colour target, drawing goes to the window's framebuffer and the depth argument has
    /// no effect. With a colour target but no depth, the target uses its own depth buffer, if it
    /// has one.
    /// </summary>
    public void SetTarget(RenderTexture? color, RenderTexture? depth)
    {
        target = (color, depth);
        if (color is null)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }
        else
        {
            textures[color].BindAsTarget(depth is null ? null : textures[depth]);
        }
    }

    public void SetViewport(Rect pixels) =>
        gl.Viewport((int)pixels.X, (int)pixels.Y, (uint)pixels.Width, (uint)pixels.Height);

    public void SetScissor(Rect? pixels)
    {
        Switch(EnableCap.ScissorTest, pixels is not null);
        if (pixels is { } area)
        {
            gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
        }
    }

    public void Clear(Color color)
    {
        // Depth and stencil share their pixels, and a software renderer clears the one alone pixel by pixel.
        gl.DepthMask(true);
        gl.StencilMask(uint.MaxValue);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>
    /// Draws one mesh once per placement in a single call. There must be at least one placement,
    /// since the first decides the winding.
    /// </summary>
    public void Draw(in DrawCall call)
    {
        if (!programs.TryGetValue((call.Pass, call.Keywords), out var program))
        {
            // The program is stored only after it has been built, so a variant that fails to
            // compile throws again on its next draw.
            program = new GlProgram(gl, call.Material.Shader, call.Pass, call.Keywords, gathers);
            programs[(call.Pass, call.Keywords)] = program;
        }

        program.Use(call, textures);
        var state = call.State;
        // Keeping the highest value is done by the Max blend equation, which needs blending on
        // even for a state that does not blend otherwise. Max ignores the blend factors.
        Switch(EnableCap.Blend, state.Blends || state.KeepsHighest);
        gl.BlendEquation(state.KeepsHighest ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
        Switch(EnableCap.DepthTest, state.TestsDepth);
        Switch(EnableCap.CullFace, !state.TwoSided);
        gl.DepthMask(state.WritesDepth);
        // A mirroring placement, such as a scale of (-1, 1, 1) with determinant -1, reverses the
        // winding, so the front face is swapped to match. The placements of one call should all be
        // mirrored or all not, as only the first is examined.
        gl.FrontFace(call.Placements[0].GetDeterminant() < 0f ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

        meshes[call.Mesh].Bind(call.Mesh);
        // This has to follow the mesh's Bind, which may leave its vertex buffer bound. The vertex
        // array already points at the placement buffer, so new contents are enough.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, placementBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, call.Placements, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)call.Mesh.Indices.Length, DrawElementsType.UnsignedInt, null,
            (uint)call.Placements.Length);
        // A mesh of 200 triangles with 3 placements adds 600 triangles but one draw call.
        Triangles += call.Mesh.TriangleCount * call.Placements.Length;
        DrawCalls++;
    }

    /// <summary>
    /// Copies the colour of the area both targets share, from the lower left corner and without
    /// scaling: 512 by 256 into 256 by 256 copies 256 by 256. The source is bound as the
    /// framebuffer to read from, the destination as a texture.
    /// </summary>
    public void Copy(RenderTexture source, RenderTexture destination)
    {
        textures[source].BindAsTarget(null);
        textures[destination].Bind(unit: 0);
        gl.CopyTexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, 0, 0,
            (uint)Math.Min(source.Width, destination.Width), (uint)Math.Min(source.Height, destination.Height));
        SetTarget(target.Color, target.Depth);
    }

    public void CopyArea(RenderTexture source, RenderTexture? destination, Rect pixels)
    {
        var (left, bottom) = ((int)pixels.X, (int)pixels.Y);
        var (right, top) = (left + (int)pixels.Width, bottom + (int)pixels.Height);
        var drawn = destination is null ? null : textures[destination];
        // This makes sure the destination has a framebuffer. Binding the source then takes over
        // both reading and drawing, so the drawing side is set again afterwards.
        drawn?.BindAsTarget(null);
        textures[source].BindAsTarget(null);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, drawn?.Framebuffer ?? 0);
        // The window's depth need not be laid out as a target's is.
        var buffers = drawn is null
            ? ClearBufferMask.ColorBufferBit : ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        // Both rectangles are the same, so nothing is scaled. OpenGL accepts only Nearest when
        // depth is copied.
        gl.BlitFramebuffer(
            left, bottom, right, top, left, bottom, right, top, buffers, BlitFramebufferFilter.Nearest);
        SetTarget(target.Color, target.Depth);
    }

    public void Flush() => gl.Flush();

    /// <summary>
    /// The context must still be current, as each of these calls deletes objects in it.
    /// </summary>
    public void Dispose()
    {
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }

        programs.Clear();
        meshes.Dispose();
        textures.Dispose();
        gl.DeleteBuffer(placementBuffer);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }
}
