using Orvel.Content;
using Orvel.Game;
using Orvel.Support;

namespace Orvel.Benchmarks;

/// <summary>
/// A data folder in which a player has come as far as the other benchmarks' games, and where on the screen they click
/// to go from the title into region 1.
/// </summary>
internal sealed class PlayedFolder : IDisposable
{
    private readonly TempFolder data = new();

    public PlayedFolder()
    {
        using var sprites = new SpriteWarmUp(Host.DefaultAssetsFolder, GameScenes.FirstSprites);
        using var game = PlayedGame.OnWorldMap(new SavedGame { Level = 6 });
        Island = FromTop(Aim.At(game.Island(1).unlockedGroup).Point);
        StartButton = FromTop(Aim.At(game.OpenRegionCard(1).startButton.SceneObject).Point);

        // Ending the game writes what it still holds.
        game.Quit();
        foreach (var file in Directory.EnumerateFiles(game.Engine.Data.Path))
        {
            File.Copy(file, data.File(Path.GetFileName(file)));
        }
    }

    public string Folder => data.Path;

    /// <summary>Region 1 on the world map.</summary>
    public Vector2 Island { get; }

    /// <summary>The button on region 1's card that enters it.</summary>
    public Vector2 StartButton { get; }

    public void Dispose() => data.Dispose();

    private static Vector2 FromTop(Vector2 point) => new(point.X, Screen.Height - point.Y);
}
