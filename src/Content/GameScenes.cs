namespace Orvel.Content;

/// <summary>Every scene of the game.</summary>
public static class GameScenes
{
    /// <summary>The scene that the game opens with.</summary>
    public const string First = "Startup";

    public static SceneDefinition[] All =>
    [
        new(First, StartupScene.Build),
        new(WorldMapScene.Name, WorldMapScene.Build),
        RegionScene.Of(1),
        RegionScene.Of(2),
        RegionScene.Of(3),
    ];
}
