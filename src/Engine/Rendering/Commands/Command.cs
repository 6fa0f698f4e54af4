namespace Orvel.Engine;

/// <summary>One step of a command buffer; its kind says which of the other members count.</summary>
internal readonly record struct Command(CommandKind Kind)
{
    public string Label { get; init; } = "";

    public PropertyId Property { get; init; }

    public Vector4 Vector { get; init; }

    /// <summary>Its stretch of the buffer's numbers.</summary>
    public Range Numbers { get; init; }

    public TargetRef Target { get; init; }

    public TargetRef Other { get; init; }

    public TargetDescription Description { get; init; }

    public Rect? Area { get; init; }

    public Keywords Keywords { get; init; }

    public bool On { get; init; }

    public Mesh? Mesh { get; init; }

    public Material? Material { get; init; }

    public int Pass { get; init; }

    public PropertyBlock? Overrides { get; init; }
}
