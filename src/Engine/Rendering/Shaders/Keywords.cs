namespace Orvel.Engine;

/// <summary>A set of the switches that select a variant of a shader; a name converts to the set of itself.</summary>
public readonly record struct Keywords(ulong Bits)
{
    private const int Capacity = 64;

    private static readonly NameTable Table = new(firstId: 0);

    public IEnumerable<string> Names
    {
        get
        {
            var bits = Bits;
            return Enumerable.Range(0, Capacity).Where(bit => (bits >> bit & 1) != 0).Select(Table.NameOf);
        }
    }

    public static implicit operator Keywords(string name) => Table.IdOf(name) is < Capacity and var bit
        ? new Keywords(1ul << bit)
        : throw new InvalidOperationException($"\"{name}\" is one shader keyword too many.");

    public static Keywords operator |(Keywords a, Keywords b) => new(a.Bits | b.Bits);

    public static Keywords operator &(Keywords a, Keywords b) => new(a.Bits & b.Bits);

    public Keywords With(Keywords other, bool on) => new(on ? Bits | other.Bits : Bits & ~other.Bits);

    public override string ToString() => string.Join(' ', Names);
}
