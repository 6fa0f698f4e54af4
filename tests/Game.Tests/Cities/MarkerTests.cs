/*
 * Puts a bid's or a money pickup's marker on the map point under a chosen screen point, taps its
 * off-screen arrow, then taps the icon itself. With no Assert here, the two taps in that order are
 * the check.
 */
namespace Orvel.Game.Tests;

public sealed class MarkerTests
{
    [Theory]
    [InlineData(true, 460, 610)]
    [InlineData(false, 1225, 60)]
    public void AMarkerBehindTheHudGivesWayToItsArrow(bool isBid, int x, int y)
    {
        using var game = PlayedGame.InRegion();
        game.Harvest("Phoenix");
        if (isBid)
        {
            game.OfferGoods("Phoenix");
        }

        Component icon = isBid ? game.Bids[0].bidButton : game.City("Phoenix").SetMoneyPickup(100);
        var marker = icon.SceneObject.GetInParents<FloatingIcon>()!;
        var ground = RegionObjects.Camera.GetWorldPositionOnDragAreaFromScreenPoint(new Vector3(x, y, 0));
        marker.target = Scene.Root.Child("Behind The Hud", ground);
        game.Run(1);

        game.Tap(marker.offScreenIcon);
        game.Tap(icon);
    }
}
