namespace Orvel.Game;

/// <summary>A tab with a selected and a deselected look.</summary>
public sealed class Tab : Component
{
    public required SceneObject selectedGO;
    public required SceneObject deselectedGO;

    public void SetSelected(bool selected)
    {
        selectedGO.SetActive(selected);
        deselectedGO.SetActive(!selected);
    }

    protected override void OnCreated() => SetSelected(false);
}
