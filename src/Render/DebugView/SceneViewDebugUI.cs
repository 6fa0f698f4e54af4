/*
 * Turns the members of an enum into menu labels, taking a member's description where it has one
 * and otherwise its name split into words.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using DescriptionAttribute = System.ComponentModel.DescriptionAttribute;

namespace Orvel.Rendering.Pipeline;

/// <summary>The debug view's menu. The game has no scene view to register it with.</summary>
public static partial class SceneViewDebugUI
{
    public static string[] GetEnumFriendlyNames(Type enumeration) =>
    [
        .. enumeration.GetFields(BindingFlags.Public | BindingFlags.Static).Select(member =>
            member.GetCustomAttribute<DescriptionAttribute>()?.Description ?? InnerWord().Replace(member.Name, " $1")),
    ];

    public static void Register()
    {
    }

    public static void Unregister()
    {
    }

    /// <summary>
    /// Finds a capital with a small letter after it, except where a word starts: ShadowMap becomes
    /// "Shadow Map", while Default and UV stay whole.
    /// </summary>
    [GeneratedRegex(@"\B([A-Z][a-z])")]
    private static partial Regex InnerWord();
}
