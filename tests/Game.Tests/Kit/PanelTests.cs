namespace Orvel.Game.Tests;

public sealed class PanelTests
{
    private static readonly string[] PopUps = ["generic_popup_in", "generic_popup_out"];

    [Fact]
    public void APanelGrowsAgainOnlyForANewTargetAndShrinksWhenAnotherTakesItsPlace()
    {
        using var game = PlayedGame.InRegion();
        var (card, upgrade) = (game.Hud.panels.plotPurchasePanel, game.Hud.panels.upgradePanel);
        game.Tap(game.Plot("Phoenix", 2));
        game.Run(1);
        var audio = new AudioRecorder();

        card.Open(game.Plot("Phoenix", 2));
        game.Run(1);
        Assert.Empty(PopUpSounds());

        card.Open(game.Plot("Phoenix", 3));
        game.Step(1);
        Assert.InRange(card.Transform.LocalScale.X, 0f, 0.5f);
        game.Run(1);
        Assert.Equal(["generic_popup_in"], PopUpSounds());
        Assert.Equal(Vector3.One, card.Transform.LocalScale);

        upgrade.Open(game.City("Phoenix"));
        game.Run(1);
        Assert.Equal(["generic_popup_in", "generic_popup_out", "generic_popup_in"], PopUpSounds());
        Assert.Equal((false, true), (card.SceneObject.ActiveSelf, upgrade.isOpen));

        IEnumerable<string> PopUpSounds() => audio.Posted.Where(PopUps.Contains);
    }
}
