/*
 * Holds two values in public fields that stay writable after construction.
 */
namespace Orvel.EngineTools.Math;

/// <summary>A pair of values.</summary>
public sealed class Tuple<T1, T2>(T1 first, T2 second)
{
    public T1 Item0 = first;
    public T2 Item1 = second;

    public override string ToString() => $"({Item0}, {Item1})";
}
