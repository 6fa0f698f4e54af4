namespace Orvel.Game;

/// <summary>A picture on a backing with a caption, found among its children by name.</summary>
public sealed class Icon : Component
{
    private Image? icon;
    private Label? label;

    public Image? bg { get; private set; }

    public void SetIcon(Sprite sprite) => icon?.OverrideSprite = sprite;

    public void SetLabel(string label) => this.label?.Text = label;

    protected override void OnCreated()
    {
        var images = SceneObject.GetAllInChildren<Image>();
        bg = images.Find(image => image.SceneObject.Name == "Bg");
        icon = images.Find(image => image.SceneObject.Name == "Icon");
        label = SceneObject.GetInChildren<Label>();
    }
}
