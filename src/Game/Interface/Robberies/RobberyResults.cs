/*
 * Fills the card from either side's view of a robbery. Both public methods turn their status into
 * a RobberyOutcome, and Show writes that common form to the labels and images, so a change to the
 * card is made once for both.
 */
using ServerApi;

namespace Orvel.Game;

/// <summary>A card that sums up a robbery: whose train it was, and what it carried.</summary>
public sealed class RobberyResults : Component
{
    public required Label affectedText;
    public required Image trainImage;
    public required Label trainTypeText;
    public required Label resourceText;
    public required Image resourceIcon;
    public required Label resourceQuantityText;
    public required Label valueText;
    public required Train[] trains;
    public CityManager? cityManager;

    public void ShowTycoonResults(TycoonStatusDto status) => Show(RobberyOutcome.Of(status));

    public void ShowBanditResults(BanditCrewStatusDto status) => Show(RobberyOutcome.Of(status));

    private void Show(RobberyOutcome outcome)
    {
        // Find gives null when no entry has the outcome's type; the card then shows an empty type
        // name and passes no train sprite on.
        var train = Array.Find(trains, train => train.typeId == outcome.TrainType);
        affectedText.ShowPlain(outcome.TycoonName);
        trainTypeText.Text = train?.name ?? "";
        trainImage.ShowIfAny(train?.trainBanditSprite);
        resourceText.Text = "Goods:";
        resourceIcon.ShowIfAny(outcome.ResourceSprite);
        resourceQuantityText.Text = $"{outcome.Quantity}";
        valueText.Text = CurrencyFormatter.ToStr(outcome.Value, true);
    }
}
