/*
 * Stops a call whose parameters break a rule by throwing the JSON-RPC invalid-params error.
 */
namespace Orvel.Server;

/// <summary>Checks of a call's parameters.</summary>
internal static class Params
{
    private const int LongestName = 64;

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw RpcException.InvalidParams(otherwise);
        }
    }

    /// <summary>
    /// Null passes; runes are counted, so a surrogate pair is one character, not two.
    /// </summary>
    public static void RequireName(string? name) => Require(
        name is null || name.EnumerateRunes().Count() <= LongestName, $"A name has at most {LongestName} characters.");
}
