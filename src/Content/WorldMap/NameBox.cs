/*
 * Builds the name dialog as a dimmed sheet with a card, and ties its text field and Confirm button
 * to one EnterName component, which is returned hidden so that the caller's side decides when it
 * appears.
 */
namespace Orvel.Content;

/// <summary>The box in which a new player gives their name.</summary>
internal static class NameBox
{
    public static EnterName Build(SceneObject parent)
    {
        var screen = parent.Sheet("Enter Name");
        screen.Dimmer();
        var card = screen.Card("Card", 660, 300);
        card.Header("Welcome, tycoon!", 400);
        card.Well("Portrait", 220, 200).At(Anchor.Left, 28, -10).Image("Picture", "People/tycoon");
        card.Label("Prompt", "Every railway needs an owner.\nWhat is your name?", Fonts.Body, 360, 60)
            .Wrapped().At(118, 62);
        var slot = card.Image("Name", "Ui/field").Sized(360, 52).At(118, -2).SceneObject;
        var field = TextField.Build(slot, Fonts.Price, "Type a name");
        var box = screen.Add(new EnterName
        {
            inputField = field,
            submitButton = card.Button("Confirm", ButtonColor.Green).At(118, -80),
        });
        // Tapping Confirm and submitting from the field both end in SubmitName, so the two ways
        // cannot drift apart. The component has to exist first, because both handlers call it.
        box.submitButton.OnTap(box.SubmitName);
        field.Submitted.AddListener(_ => box.SubmitName(), box);
        return box.Hidden();
    }
}
