/*
 * Compiles one shader pass with a set of keywords, then lists the uniforms and samplers that the
 * linked program really uses. The constructor attaches both stages, links and fills those lists,
 * or throws with the driver's log. Use then makes the program current, sends each uniform's value
 * and binds a texture for each sampler.
 */
using Silk.NET.OpenGL;
using Shader = Orvel.Engine.Shader;
using Texture = Orvel.Engine.Texture;

namespace Orvel.Desktop;

/// <summary>One variant of a shader pass, compiled and linked.</summary>
internal sealed class GlProgram : IDisposable
{
    public const int TextureUnits = 16;

    private readonly GL gl;
    private readonly uint handle;
    private readonly List<GlUniform> uniforms = [];
    /// <summary>
    /// The position in this list is the texture unit that the sampler reads from, so the order must
    /// not change after FindUniforms.
    /// </summary>
    private readonly List<PropertyId> samplers = [];
    private readonly string header;

    /// <exception cref="ShaderCompileException">The driver refuses the source.</exception>
    public GlProgram(GL gl, Shader shader, ShaderPass pass, Keywords keywords, bool gathers)
    {
        this.gl = gl;
        // Four texels in one read make soft shadows cheaper; a shader also checks that the driver offers it.
        header = gathers
            ? "#version 330 core\n#extension GL_ARB_texture_gather : enable\n#define GATHERS\n"
            : "#version 330 core\n";
        handle = gl.CreateProgram();
        // Both stages share one source. Attach puts the header first, as the version line must
        // lead, then defines VERTEX or FRAGMENT so that the source can pick its half.
        var source = string.Concat(keywords.Names.Select(name => $"#define {name}\n")) + pass.Source;
        // The first failure ends the chain, so linking is tried only when both stages have
        // compiled.
        var failure = Attach(ShaderType.VertexShader, "VERTEX", source)
            ?? Attach(ShaderType.FragmentShader, "FRAGMENT", source)
            ?? Link();
        if (failure is not null)
        {
            // The caller never receives an object whose constructor throws, so the program is
            // deleted here.
            Dispose();
            throw new ShaderCompileException(shader, pass, keywords, failure);
        }

        FindUniforms(shader);
    }

    public void Use(in DrawCall call, DeviceCopies<Texture, GlTexture> textures)
    {
        gl.UseProgram(handle);
        foreach (var uniform in uniforms)
        {
            uniform.Set(gl, call.ValueOf(uniform.Id));
        }

        for (var unit = 0; unit < samplers.Count; unit++)
        {
            textures[call.TextureOf(samplers[unit])].Bind(unit);
        }
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private string? Attach(ShaderType type, string stage, string source)
    {
        var part = gl.CreateShader(type);
        gl.ShaderSource(part, $"{header}#define {stage}\n{source}");
        gl.CompileShader(part);
        var failure = gl.GetShader(part, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(part) : null;
        gl.AttachShader(handle, part);
        // An attached shader is only marked for deletion and goes when the program does.
        gl.DeleteShader(part);
        return failure;
    }

    private string? Link()
    {
        gl.LinkProgram(handle);
        return gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0 ? gl.GetProgramInfoLog(handle) : null;
    }

    private void FindUniforms(Shader shader)
    {
        // Uniform1 writes to the current program, so this one has to be made current first.
        gl.UseProgram(handle);
        var count = gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms);
        for (var index = 0u; index < count; index++)
        {
            var name = gl.GetActiveUniform(handle, index, out _, out var type);
            var location = gl.GetUniformLocation(handle, name);
            // The driver reports an array under its first element: "weights[0]" becomes "weights",
            // the name its property goes by.
            PropertyId id = name.Replace("[0]", "");
            if (type == UniformType.Sampler2D)
            {
                // The unit is stored in the program, so Use has only to bind textures.
                gl.Uniform1(location, samplers.Count);
                samplers.Add(id);
            }
            else
            {
                uniforms.Add(new GlUniform(id, location, type, shader.IsColor(id)));
            }
        }
    }
}
