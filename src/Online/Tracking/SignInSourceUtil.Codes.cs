namespace Orvel.Online;

// Networks and platforms as tracking numbers them, which is not as the SDK does.
public static partial class SignInSourceUtil
{
    /// <summary>The network that a player signed in through.</summary>
    public enum SignInNetwork
    {
        Facebook = 0,
        Google = 1,
        Orvel = 2,
        Orveldom = 3,
        Standalone = 4,
        Backend = 5,
        Development = 6,
        Unknown = 7,
        Kakao = 8,
        Tencent = 9,
        Wechat = 10,
        Qq = 11,
        Tencentguest = 12,
        Gamecenter = 13,
        Twitter = 14,
        Zefo = 15,
        BattleNet = 16,
    }

    /// <summary>The system that a player signed in on.</summary>
    public enum Platform
    {
        IOS = 0,
        Android = 1,
        OSX = 2,
        Win = 3,
        Linux = 4,
        WindowsPhone = 5,
        Emscripten = 6,
        WindowsPlatform = 7,
    }

    /// <summary>The channel that the game was installed from.</summary>
    public enum SubPlatform
    {
        Standard = 0,
        Amazon = 1,
        Tencent = 2,
        OtherAndroidChannel = 3,
        Qihoo360 = 4,
    }
}
