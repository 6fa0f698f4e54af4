namespace Orvel.Game;

/// <summary>What both of the world map's cards do: present one region, and start it.</summary>
public abstract class RegionCard : Component
{
    public required Button startButton;
    public required Label header;
    public required Image postcard;

    /// <summary>A view of each region, in region order.</summary>
    public required Sprite[] postcards;

    private Action? onTapAction;

    public void SetRegion(int regionId, Action regionLoadAction)
    {
        onTapAction = regionLoadAction;
        header.Text = $"Region {regionId}";
        postcard.Sprite = postcards[regionId - 1];
        startButton.SetEnabled(true);
        ShowProgress(regionId);
    }

    public void Open() => SceneObject.SetActive(true);

    public void Close() => SceneObject.SetActive(false);

    public void Toggle() => SceneObject.SetActive(!SceneObject.ActiveSelf);

    public void OnTap(bool isInside)
    {
        if (isInside && onTapAction is not null)
        {
            Close();
            onTapAction();
        }
    }

    protected abstract void ShowProgress(int regionId);
}
