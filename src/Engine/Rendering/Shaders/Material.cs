namespace Orvel.Engine;

/// <summary>A shader with values for its properties. <see cref="Materials"/> makes the usual ones.</summary>
public sealed class Material : GraphicsResource
{
    private static readonly PropertyId ColorId = "_Color";

    public Material(Shader shader)
    {
        Shader = shader;
        Name = shader.Name;
        Queue = shader.Queue;
        Properties.CopyFrom(shader.Properties);
    }

    public Shader Shader { get; }

    /// <summary>Every property of the shader, at its default until it is set.</summary>
    public PropertyBlock Properties { get; } = new();

    public Keywords Keywords { get; set => Scenery.Set(ref field, value); }

    /// <summary>Lower queues are drawn first; see <see cref="QueueRange"/>.</summary>
    public int Queue { get; set => Scenery.Set(ref field, value); }

    public bool TwoSided { get; set => Scenery.Set(ref field, value); }

    /// <summary>Whether it shows through whatever stands before it.</summary>
    public bool DrawsOnTop { get; set => Scenery.Set(ref field, value); }

    public Color Color
    {
        get => Properties.GetColor(ColorId);
        set => Properties.SetColor(ColorId, value);
    }

    public void SetKeyword(Keywords keyword, bool on) => Keywords = Keywords.With(keyword, on);

    public Material With(PropertyId id, float value) => With(id, new Vector4(value, 0f, 0f, 0f));

    public Material With(PropertyId id, Color value) => With(id, value.ToVector4());

    public Material With(PropertyId id, Vector4 value)
    {
        Properties.SetVector(id, value);
        return this;
    }

    public Material With(PropertyId id, Texture? value)
    {
        Properties.SetTexture(id, value);
        return this;
    }
}
