namespace Orvel.Game;

/// <summary>Asks a new player's name, keeping the world map's interface out of the way meanwhile.</summary>
public sealed class SetTycoonName : Component
{
    public required EnterName enterName;
    public required SceneObject[] worldUIGOs;

    public void ShowEnterName(bool show)
    {
        enterName.onNameSubmitted = OnNameSubmitted;
        enterName.Show(show);
        Array.ForEach(worldUIGOs, element => element.SetActive(!show));
    }

    public void OnNameSubmitted(string name)
    {
        Hub.Managers.PlayerManager.SetPlayerName(name);
        ShowEnterName(false);
    }
}
