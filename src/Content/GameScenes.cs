namespace Orvel.Content;

/// <summary>Every scene of the game.</summary>
public static class GameScenes
{
    /// <summary>The scene that the game opens with.</summary>
    public const string First = "Startup";

    /// <summary>How the names begin of the sprites that a player meets first, in that order.</summary>
    public static string[] FirstSprites => ["Title/", "Ui/pill", "WorldMap/"];

    public static SceneDefinition[] All =>
    [
        new(First, StartupScene.Build),
        new(WorldMapScene.Name, WorldMapScene.Build),
        RegionScene.Of(1),
        RegionScene.Of(2),
        RegionScene.Of(3),
    ];
}
