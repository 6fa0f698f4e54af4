/*
 * Creates a sheet on the first request for a shader and returns the same one until Release, so
 * callers share its keywords and values.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>Keeps one sheet for each shader, and owns their materials.</summary>
public sealed class ShaderMaterialCache
{
    private readonly Dictionary<Shader, MaterialPropertySheet> materialPropertySheets = [];

    public MaterialPropertySheet this[string shaderName] =>
        this[Shader.Find(shaderName) ?? throw new ArgumentException($"Invalid shader ({shaderName})")];

    public MaterialPropertySheet this[Shader? shader] =>
        materialPropertySheets.GetValueOrDefault(shader ?? throw new ArgumentException($"Invalid shader ({shader})"))
        ?? (materialPropertySheets[shader] = new MaterialPropertySheet(shader));

    /// <summary>
    /// Sheets handed out earlier hold destroyed materials afterwards; callers must ask again.
    /// </summary>
    public void Release()
    {
        foreach (var sheet in materialPropertySheets.Values)
        {
            sheet.Material.Destroy();
        }

        materialPropertySheets.Clear();
    }
}
