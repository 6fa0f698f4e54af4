namespace Orvel.Engine;

/// <summary>One mesh drawn with one shader pass, once for each of its placements.</summary>
public readonly ref struct DrawCall
{
    public required Mesh Mesh { get; init; }

    public required Material Material { get; init; }

    public required ShaderPass Pass { get; init; }

    /// <summary>The variant of the pass: those of its keywords that are on.</summary>
    public required Keywords Keywords { get; init; }

    /// <summary>Object-to-world matrices, which all mirror or all do not.</summary>
    public required ReadOnlySpan<Matrix4x4> Placements { get; init; }

    public required PropertyBlock? Overrides { get; init; }

    public required PropertyBlock Globals { get; init; }

    public RenderState State => Pass.State with
    {
        TwoSided = Pass.State.TwoSided || Material.TwoSided,
        TestsDepth = Pass.State.TestsDepth && !Material.DrawsOnTop,
    };

    /// <summary>The value that the shader is to read under a name.</summary>
    public ShaderValue ValueOf(PropertyId id)
    {
        var value = default(ShaderValue);
        var found = (Overrides?.TryGet(id, out value) ?? false)
            || Material.Properties.TryGet(id, out value)
            || Globals.TryGet(id, out value);
        if (!found)
        {
            Material.Shader.Fallbacks.TryGet(id, out value);
        }

        return value;
    }

    public Texture TextureOf(PropertyId id) => ValueOf(id).Texture is { IsDestroyed: false } texture
        ? texture
        : Material.Shader.Fallbacks.GetTexture(id) ?? StockTextures.Black;
}
