/*
 * Collects the values listed on a component into one block and copies it to the object's
 * MeshRenderer, when enabled and whenever Apply is called. Changes to the lists have no effect
 * until then.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>Gives the renderer on its object values of its own, with no need for a material of its own.</summary>
public sealed class MaterialPropertyInstanceOverrides : Component
{
    public List<FloatProperty> FloatProperties = [];
    public List<VectorProperty> VectorProperties = [];
    public List<ColorProperty> ColorProperties = [];
    public PropertyBlock? PropertyBlock;

    public void Apply()
    {
        var block = PropertyBlock ??= new PropertyBlock();
        // Drops values whose entries have left the lists, and also any that were set on the public
        // block directly.
        block.Clear();
        FloatProperties.ForEach(property => block.SetFloat(property.Name, property.Value));
        VectorProperties.ForEach(property => block.SetVector(property.Name, property.Value));
        ColorProperties.ForEach(property => block.SetColor(property.Name, property.Value));
        SceneObject.Require<MeshRenderer>().Properties.CopyFrom(block);
    }

    protected override void OnEnabled() => Apply();

    /// <summary>
    /// Entries have init-only values: to change one, replace it in its list and call Apply.
    /// </summary>
    public abstract record Property<T>(string Name, T Value);

    public sealed record FloatProperty(string Name, float Value) : Property<float>(Name, Value);

    public sealed record VectorProperty(string Name, Vector4 Value) : Property<Vector4>(Name, Value);

    public sealed record ColorProperty(string Name, Color Value) : Property<Color>(Name, Value);
}
