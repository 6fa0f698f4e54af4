using Orvel.Content;
using Orvel.Game;

namespace Orvel.Desktop.Tests;

/// <summary>Refuses each tap by mouse in the real window, and photographs the answer while it shows.</summary>
public sealed class RefusalScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void EveryRefusalShowsInAWindowOf(int width, int height)
    {
        foreach (var refusal in RefusalVerbs.Refusals)
        {
            using var game = RefusalVerbs.StartToRefuse(refusal, new RealWindow(width, height));
            var (tapped, _, culprit) = game.ReadyToRefuse(refusal);
            game.Tap(tapped);
            game.Run(0.05);

            Assert.True(culprit is null || culprit.Color.WithAlpha(1) == Palette.Warn, refusal);
            game.Screenshot($"refusal-{width}x{height}-{string.Join('-', refusal.Split(' ').Skip(1))}");
        }
    }
}
