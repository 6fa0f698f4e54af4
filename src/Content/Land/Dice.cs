/*
 * Turns draws from a Random into ranges, chances, picks and points, so a seed repeats its
 * landscape only while the order of calls stays the same.
 */
namespace Orvel.Content;

/// <summary>The draws that scatter a landscape.</summary>
internal static class Dice
{
    public static float Between(this Random dice, float min, float max) => float.Lerp(min, max, dice.NextSingle());

    public static bool Chance(this Random dice, float chance) => dice.NextSingle() < chance;

    /// <summary>
    /// An empty array throws.
    /// </summary>
    public static T Pick<T>(this Random dice, T[] choices) => choices[dice.Next(choices.Length)];

    public static Vector2 Within(this Random dice, Rect area) =>
        area.Min + area.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
}
