/*
 * Holds a region to two costs: the triangles that a picture of it takes once all is built and its
 * trains run, and the memory it keeps after the player leaves. Both tests draw through a
 * RealWindow; the first reads the count from the GL device, the second watches old scene roots
 * through weak references.
 */
using Orvel.Game;

namespace Orvel.Desktop.Tests;

public sealed class RegionBudgetTests
{
    /// <summary>What the software renderer can draw thirty times a second, shadow passes included.</summary>
    private const int TriangleBudget = 40_000;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AFullyBuiltRegionOpensWithinTheTriangleBudget(int regionId)
    {
        using var game = PlayedGame.InRegion(regionId, new SavedGame { Level = 6 }, new RealWindow());
        game.BuildEverything();
        game.RunEveryTrain();
        game.Screenshot($"region-{regionId}-fully-built");

        Assert.All(RegionObjects.Cities.cities, city => Assert.False(city.IsLocked(), city.Name));
        Assert.All(game.Trains, train => Assert.True(train.State.IsTraveling()));
        var triangles = ((GlDevice)game.Engine.Runtime.Host.GraphicsDevice!).Triangles;
        TestContext.Current.TestOutputHelper?.WriteLine($"{triangles:N0} triangles");
        // The lower bound, 10,000, fails a picture that drew next to nothing and would otherwise
        // pass as cheap.
        Assert.InRange(triangles, TriangleBudget / 4, TriangleBudget);
    }

    [Fact]
    public void RegionsThatWereLeftDoNotStayInMemory()
    {
        using var game = PlayedGame.InRegion(window: new RealWindow());
        var visits = Enumerable.Range(0, 4).Select(_ => Visit(game)).ToList();
        GC.Collect();

        // The pipeline remembers the camera that it drew last.
        Assert.DoesNotContain(visits[..^1], scene => scene.IsAlive);
    }

    /// <summary>
    /// Hands back only a weak reference from a method of its own, so that no local of the test
    /// keeps the scene root alive at the collection.
    /// </summary>
    private static WeakReference Visit(PlayedGame game)
    {
        var scene = new WeakReference(Scene.Root);
        game.Engine.Runtime.Graphics.Draw();
        game.LeaveRegion();
        game.EnterRegion(1);
        return scene;
    }
}
