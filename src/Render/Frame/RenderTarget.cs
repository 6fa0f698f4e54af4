/*
 * Pairs an integer id with the reference that commands take, and converts implicitly so that one
 * value can be passed wherever either is expected.
 */
namespace Orvel.Rendering.Pipeline;

/// <summary>How the passes name a render target. Two with the same id are the same.</summary>
public readonly record struct RenderTarget(int Id, TargetRef RenderTargetIdentifier)
{
    public RenderTarget(int id) : this(id, new PropertyId(id))
    {
    }

    public RenderTarget(BuiltinTarget builtin) : this((int)builtin, builtin)
    {
    }

    public RenderTarget(string name) : this(((PropertyId)name).Value)
    {
    }

    public static implicit operator int(RenderTarget target) => target.Id;

    public static implicit operator PropertyId(RenderTarget target) => new(target.Id);

    public static implicit operator TargetRef(RenderTarget target) => target.RenderTargetIdentifier;

    public static implicit operator RenderTarget(BuiltinTarget builtin) => new(builtin);

    /// <summary>
    /// Stands in for the record's generated equality, which would compare the reference too;
    /// GetHashCode must keep to the same field.
    /// </summary>
    public bool Equals(RenderTarget other) => Id == other.Id;

    public override int GetHashCode() => Id;
}
