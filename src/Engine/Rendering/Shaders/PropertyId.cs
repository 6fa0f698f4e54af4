namespace Orvel.Engine;

/// <summary>The name of a shader value as a number. Code that runs every frame keeps these rather than names.</summary>
public readonly record struct PropertyId(int Value)
{
    // The numbers below are left to the built-in render targets.
    private static readonly NameTable Names = new(firstId: 16);

    public static implicit operator PropertyId(string name) => new(Names.IdOf(name));

    public override string ToString() => Names.NameOf(Value);
}
