namespace Orvel.Game.Tests;

/// <summary>
/// The books as the save files keep them: the text of each file that holds money, goods, or what they bought and
/// earned, by the file's name. Every change of the game must leave them whole, all new or all old.
/// </summary>
internal static class SavedBooks
{
    // Each kind of file, and what it keeps in the player's words.
    private static readonly (string Name, string Keeps)[] Kinds =
    [
        ("orvelCoins", "money"),
        ("moneyPickups", "money waiting at the cities"),
        ("storageModels", "storages"),
        ("plotModels", "plots"),
        ("trains", "trains and their cargo"),
        ("cityModels", "city levels"),
        ("questModels", "quests"),
        ("userRoutes", "routes"),
        ("region_progress", "regions' progress"),
        ("player", "player's worth and level"),
        ("boosters", "boosters"),
        ("robberies", "robberies"),
        ("tutorial", "tutorials, some of which give rewards"),
    ];

    public static bool Holds(string path) => KindOf(Path.GetFileName(path)) is not null;

    /// <summary>The books in the folder as they stand.</summary>
    public static Dictionary<string, string> In(string folder) =>
        Directory.GetFiles(folder, "*.json").Where(Holds)
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);

    public static bool Same(Dictionary<string, string> one, Dictionary<string, string> other) =>
        one.Count == other.Count && one.All(file => other.GetValueOrDefault(file.Key) == file.Value);

    /// <summary>What the file keeps, as in "region 2's plots".</summary>
    public static string Describe(string name)
    {
        var kind = KindOf(name)!.Value;
        var region = Path.GetFileNameWithoutExtension(name)[kind.Name.Length..].TrimStart('_');
        return region == "" ? $"the {kind.Keeps}" : $"region {region}'s {kind.Keeps}";
    }

    private static (string Name, string Keeps)? KindOf(string name)
    {
        var stem = Path.GetFileNameWithoutExtension(name);
        foreach (var kind in Kinds)
        {
            var rest = stem.StartsWith(kind.Name, StringComparison.Ordinal) ? stem[kind.Name.Length..] : null;
            if (rest is "" || (rest is ['_', .. var region] && int.TryParse(region, out _)))
            {
                return kind;
            }
        }

        return null;
    }
}
