/*
 * Fills in a city's sign: its name once on creation, and its resource icon and background when
 * told to.
 */
namespace Orvel.Game;

/// <summary>The sign that names a city and shows what it produces.</summary>
public sealed class CitySign : CityComponent
{
    public required Label label;
    public required Image signImage;
    public required Sprite citySignSprite;
    public required Sprite factorySignSprite;
    public required ResourceIcon resourceIcon;

    public void SetResourceImage(int resourceId) => resourceIcon.SetResource(resourceId);

    /// <summary>
    /// Show also resizes the image to the sprite's natural size, unless the sprite is sliced.
    /// </summary>
    public void SetSignImage(bool isFactory) => signImage.Show(isFactory ? factorySignSprite : citySignSprite);

    protected override void OnCreated()
    {
        base.OnCreated();
        label.Text = Owner.Name;
    }
}
