/*
 * Plays the game's real executable on a virtual X display, using only mouse clicks and typed keys,
 * and judges it by sprites recognised on the screen and by its save files. Each stage repeats one
 * input until the sign of the next stage appears, so the calls must stay in the order of play. The
 * saves are compared only after the game has quit.
 */
using SkiaSharp;

namespace Orvel.Desktop.Tests;

public class FirstSaleTests
{
    [Fact]
    public void TheExecutableTakesANewPlayerToTheFirstSaleByMouse()
    {
        // In CI the test goes on even without the tools, so that a missing one fails there instead
        // of passing as a skip.
        Assert.SkipUnless(VirtualDesktop.IsAvailable || TestWindow.InCi, "Xvfb and xdotool are needed.");
        var (portrait, island) = (Likeness.Of("People/tycoon"), Likeness.Of("WorldMap/region-1"));
        var greenButton = Likeness.OfButton("Buttons/green");
        // Click takes the first likeness it finds, so in the last loop an arrow wins over the
        // green button, and that over the island.
        Likeness[] arrows = [Arrow(30), Arrow(-30), Arrow(150), Arrow(-150), Arrow(90), Arrow(-90)];
        using var desktop = new VirtualDesktop();
        using var game = new ShippedGame(desktop);

        // The title takes a click anywhere; on the map that follows, this is open sea.
        game.Repeat(() => desktop.Click(new SKPointI(400, 690)), until: () => game.Shows(portrait));
        var nameField = game.Find(portrait)!.Value + new SKPointI(300, -8);
        desktop.Click(nameField);
        game.Repeat(() => desktop.Type("a"), until: () => game.Shows(greenButton));
        game.Repeat(() => game.Click(greenButton), until: () => game.Shows(island));

        // The island's card has a green button, and so has the guide whenever she is not pointing at something.
        game.Repeat(() => game.Click([.. arrows, greenButton, island]), until: () => Money(game) > 0);
        game.Screenshot("shipped-first-sale");

        game.Quit();
        Assert.Contains("FirstSale", game.Saved("tutorial.json")!["tutorialsCompleted"]!.AsArray().GetValues<string>());
        Assert.Empty(game.Saved("moneyPickups_1.json")!["moneyPickups"]!.AsArray());
        Assert.Equal(Money(game), (int)game.Saved("orvelCoins_1.json")!["accumulatedCount"]!);
    }

    private static Likeness Arrow(float degrees) => Likeness.Of("Markers/arrow-down", degrees, size: 84);

    /// <summary>
    /// Zero while the save or its count is absent, so it can be polled before the first write.
    /// </summary>
    private static int Money(ShippedGame game) => (int?)game.Saved("orvelCoins_1.json")?["count"] ?? 0;
}
