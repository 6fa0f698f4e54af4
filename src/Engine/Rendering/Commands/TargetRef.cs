namespace Orvel.Engine;

/// <summary>A texture as a command names it: a given one, a built-in target or a temporary target.</summary>
public readonly record struct TargetRef(PropertyId Name, Texture? Texture = null)
{
    public static implicit operator TargetRef(PropertyId name) => new(name);

    public static implicit operator TargetRef(BuiltinTarget target) => new(new PropertyId((int)target));

    public static implicit operator TargetRef(Texture? texture) => new(default, texture);
}
