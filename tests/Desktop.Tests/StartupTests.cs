/*
 * Runs one title-screen scenario twice, in a real window and in a runtime without one. The shared
 * method receives stepping, tapping and looking as delegates, so both runs must meet the same
 * assertions.
 */
using Orvel.Bootstrapping;
using Orvel.Content;
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public class StartupTests
{
    private static readonly SKColor Cream = new(0xF6, 0xE9, 0xCC);

    [Fact]
    public void TheTitleShowsAndAnswersAClickInTheRealWindow()
    {
        using var rig = new WindowRig(GameScenes.All);
        PlayThroughTheTitle(rig.Step, rig.Click, rig.Picture, "title-window");
    }

    [Fact]
    public void TheTitleShowsAndAnswersATapWithNoWindow()
    {
        using var engine = new TestRuntime(GameScenes.All);
        PlayThroughTheTitle(engine.Step, point => engine.Tap(point), () => engine.Snapshot(), "title-headless");
    }

    private static void PlayThroughTheTitle(Action<int> step, Action<Vector2> tap, Func<SKBitmap> look, string name)
    {
        Scene.Load(GameScenes.First);
        step(5);
        var status = Scene.Require<Label>("Status");
        using var before = look().Save(name);
        Assert.True(Bootstrapper.IsInitialized);
        Assert.Equal("Tap to start", status.Text);
        // Only pixels of exactly this cream count, so blended edges of the letters add nothing to
        // the 150.
        Assert.True(RowThrough("Title", before).Count(pixel => pixel == Cream) > 150, "The title is not to be seen.");

        tap(new Vector2(300, 200));

        // No step comes between, so tap and look must themselves let the scene handle the press
        // and redraw.
        using var after = look();
        Assert.Equal("All aboard!", status.Text);
        Assert.NotEqual(RowThrough("Status", before), RowThrough("Status", after));
        Assert.Equal(RowThrough("Title", before), RowThrough("Title", after));
    }

    /// <summary>
    /// Takes the full width of the picture at the element's height, so anything else on that row is
    /// compared too.
    /// </summary>
    private static SKColor[] RowThrough(string element, SKBitmap picture)
    {
        var y = Ui.ScreenPointOf(Scene.Find(element)!).Y;
        return [.. Enumerable.Range(0, picture.Width).Select(x => picture.At(x, y))];
    }
}
