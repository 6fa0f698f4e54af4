using Orvel.Platform;

namespace Orvel.Game;

/// <summary>Shows the id by which the server knows the player, in builds that ask for it.</summary>
public sealed class ShowCoreUserId : Component
{
    public required Label coreUserIdText;

    protected override void OnStarted()
    {
        if (Hub.Config.showCoreUserId)
        {
            coreUserIdText.Text = $"CoreUserID: {OrvelSdk.Account.GetData(OrvelSdk.Account.GetCurrent())?.CoreUserId}";
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }
}
