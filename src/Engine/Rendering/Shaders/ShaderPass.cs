namespace Orvel.Engine;

/// <summary>One way of drawing with a shader. Its source holds both the vertex and the fragment stage.</summary>
public sealed class ShaderPass(string name, RenderState state, Keywords keywords, string source)
{
    public string Name { get; } = name;

    public RenderState State { get; } = state;

    /// <summary>The keywords that make a difference to this pass.</summary>
    public Keywords Keywords { get; } = keywords;

    public string Source { get; } = source;
}
