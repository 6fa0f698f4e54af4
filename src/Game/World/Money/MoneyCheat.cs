namespace Orvel.Game;

/// <summary>A button that hands out money; it exists only while cheats are configured.</summary>
public sealed class MoneyCheat : Component
{
    public int amount = 50000;

    public void OnTap(Finger finger, bool isInside)
    {
        if (isInside)
        {
            Wallet.Credit(amount);
            (Hub.Managers.OrvelCoinsManager.OrvelCoinsController as OrvelCoinsController)?.UpdateMoney();
            Track.Cash(amount, "Debug", "Money cheat");
            Audio.Post("SFXMoneyClaim");
        }
    }

    protected override void OnStarted() => SceneObject.SetActive(Hub.Config.cheats);
}
