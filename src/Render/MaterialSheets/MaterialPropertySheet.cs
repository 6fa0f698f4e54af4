namespace Orvel.Rendering.Pipeline;

/// <summary>A material of its own for a shader, with a block of values to draw it with.</summary>
public sealed class MaterialPropertySheet(Shader shader)
{
    public readonly Material Material = new(shader) { Name = "Material - " + shader.Name.Split('/')[^1] };
    public readonly PropertyBlock Properties = new();

    public MaterialPropertySheet(string shaderName) : this(Shader.Require(shaderName))
    {
    }

    public void SetKeyword(Keywords keyword, bool enabled) => Material.SetKeyword(keyword, enabled);

    public void ClearKeywords() => Material.Keywords = default;
}
