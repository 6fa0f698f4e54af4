namespace Orvel.Engine;

/// <summary>Makes materials of the surface shaders, whose files say what else can be set.</summary>
public static class Materials
{
    /// <summary>Solid and lit, coloured by its vertices.</summary>
    public static Material Lit() => Of("Orvel/Lit");

    /// <summary>Lit land: a painting laid over the mesh by its uvs, with fine grain on top.</summary>
    public static Material Ground(Texture? painting = null) => Of("Orvel/Ground").With("_MainTex", painting);

    /// <summary>
    /// Solid water. Its depth, 0 at the shore to 1, is the red of its vertices times that of the map.
    /// </summary>
    public static Material Water(Texture? depthMap = null) => Textured(Of("Orvel/Water"), depthMap);

    public static Material Unlit(Color color, Texture? texture = null) =>
        Textured(Of("Orvel/Unlit"), texture).With("_Color", color);

    /// <summary>Soft dots unless given a texture. They dim at night, except additive ones, which glow.</summary>
    public static Material Particles(Texture? texture = null, bool additive = false) =>
        Of("Orvel/Particles").With("_MainTex", texture).With("_Additive", additive ? 1f : 0f);

    /// <summary>The sky, which also holds the scene's fog.</summary>
    public static Material Sky() => Of("Orvel/Sky");

    public static Material Of(string shaderName) => new(Shader.Require(shaderName));

    private static Material Textured(Material material, Texture? texture)
    {
        material.SetKeyword("_TEXTURED", texture is not null);
        return material.With("_MainTex", texture);
    }
}
