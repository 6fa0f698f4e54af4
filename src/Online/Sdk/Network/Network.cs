namespace Orvel.Platform;

/// <summary>An account network the player can connect to.</summary>
public enum Network
{
    Unknown = 1,
    Orveldom = 2,
    Facebook = 3,
    Wechat = 5,
    Qq = 6,
    Google = 7,
    Zefo = 8,
    Netease = 9,
}
