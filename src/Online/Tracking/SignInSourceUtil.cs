/*
 * Works out a single number for how and where the player signed in. GetSignInSource reads the
 * SDK's current network and the device's platform, translates both to tracking's own enums, and
 * lets the network choose the method that holds the number for the platform. GetClientFlavour
 * joins that number with the app id. A pairing without a number throws NotSupportedException, so
 * callers must be ready for that.
 */
using Orvel.Platform;

namespace Orvel.Online;

/// <summary>The numbers by which tracking knows each pairing of account network and platform.</summary>
public static partial class SignInSourceUtil
{
    /// <summary>
    /// Serves both an unknown network and the mobile channels for which GetOrveldomSource has no
    /// number of their own.
    /// </summary>
    private const int UnknownSource = 6;

    /// <summary>
    /// Puts the source above the last four decimal digits: app id 123 with Facebook on Windows,
    /// source 21, gives 210123. The two parts can be told apart only while the id is from 0 to
    /// 9999. The sum is made as an int and widened afterwards.
    /// </summary>
    public static long GetClientFlavour(int orvelAppId) => unchecked(orvelAppId + (GetSignInSource() * 10000));

    public static int GetSignInSource() => GetSignInSource(GetSignInNetwork(), GetPlatform());

    /// <summary>
    /// Translated name by name, because the two enums are numbered differently and a cast would
    /// give wrong networks. A network not listed here throws.
    /// </summary>
    public static SignInNetwork GetSignInNetwork() => OrvelSdk.Network.GetConnectionStatus().Network switch
    {
        Network.Unknown => SignInNetwork.Unknown,
        Network.Orveldom => SignInNetwork.Orveldom,
        Network.Facebook => SignInNetwork.Facebook,
        Network.Google => SignInNetwork.Google,
        Network.Zefo => SignInNetwork.Zefo,
        _ => throw new NotSupportedException("Unsupported Network!"),
    };

    public static Platform GetPlatform() => Device.Platform switch
    {
        DevicePlatform.MacOS => Platform.OSX,
        DevicePlatform.Windows => Platform.Win,
        DevicePlatform.Ios => Platform.IOS,
        DevicePlatform.Android => Platform.Android,
        DevicePlatform.Linux => Platform.Linux,
        DevicePlatform.Web => Platform.Emscripten,
        _ => throw new NotSupportedException("Unsupported Platform!"),
    };

    /// <summary>
    /// The same for every device, so the numbers for other channels come only from calling the
    /// public source methods with another SubPlatform.
    /// </summary>
    public static SubPlatform GetSubPlatform() => SubPlatform.Standard;

    /// <summary>
    /// Has a number for each defined platform, so only an undefined enum value throws.
    /// </summary>
    public static int GetFacebookSource(Platform platform, SubPlatform subPlatform) => platform switch
    {
        Platform.IOS => 1,
        Platform.Android => subPlatform == SubPlatform.Amazon ? 18 : 3,
        Platform.OSX or Platform.Win or Platform.Linux => 21,
        Platform.WindowsPhone => 51,
        Platform.Emscripten => 0,
        Platform.WindowsPlatform => 55,
        _ => throw NoSource(),
    };

    /// <summary>
    /// The channel makes no difference here. Windows Phone, Emscripten and WindowsPlatform have no
    /// number and throw.
    /// </summary>
    public static int GetGoogleSource(Platform platform, SubPlatform subPlatform) => platform switch
    {
        Platform.IOS => 67,
        Platform.Android => 66,
        Platform.OSX or Platform.Win or Platform.Linux => 69,
        _ => throw NoSource(),
    };

    /// <summary>
    /// The exact pairs must stand before the arm that takes any channel: Android with Amazon gives
    /// 17, while Android with Qihoo360 falls through to 6.
    /// </summary>
    public static int GetOrveldomSource(Platform platform, SubPlatform subPlatform) => (platform, subPlatform) switch
    {
        (Platform.IOS, SubPlatform.Standard) => 7,
        (Platform.Android, SubPlatform.Standard) => 8,
        (Platform.Android, SubPlatform.Amazon) => 17,
        (Platform.Android, SubPlatform.OtherAndroidChannel) => 61,
        (Platform.IOS or Platform.Android, _) => UnknownSource,
        (Platform.OSX or Platform.Win or Platform.Linux, _) => 22,
        (Platform.WindowsPhone, _) => 50,
        (Platform.Emscripten, _) => 20,
        (Platform.WindowsPlatform, _) => 54,
        _ => throw NoSource(),
    };

    public static int GetTwitterSource(Platform platform, SubPlatform subPlatform) => platform switch
    {
        Platform.IOS => 62,
        Platform.Android => subPlatform == SubPlatform.Amazon ? 64 : 63,
        Platform.OSX or Platform.Win or Platform.Linux => 65,
        _ => throw NoSource(),
    };

    public static int GetZefoSource(Platform platform, SubPlatform subPlatform) => platform switch
    {
        Platform.IOS => 74,
        Platform.Android => 75,
        Platform.OSX or Platform.Win or Platform.Linux => 77,
        _ => throw NoSource(),
    };

    /// <summary>
    /// An unknown network gives 6 whatever the platform, but GetSignInSource has read the platform
    /// by then, so an unsupported device throws even so.
    /// </summary>
    private static int GetSignInSource(SignInNetwork network, Platform platform) => network switch
    {
        SignInNetwork.Facebook => GetFacebookSource(platform, GetSubPlatform()),
        SignInNetwork.Google => GetGoogleSource(platform, GetSubPlatform()),
        SignInNetwork.Orveldom => GetOrveldomSource(platform, GetSubPlatform()),
        SignInNetwork.Twitter => GetTwitterSource(platform, GetSubPlatform()),
        SignInNetwork.Zefo => GetZefoSource(platform, GetSubPlatform()),
        SignInNetwork.Unknown => UnknownSource,
        SignInNetwork.Kakao => throw new NotSupportedException("Kakao network has been removed"),
        _ => throw new NotSupportedException("Unsupported signing network"),
    };

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, as a switch arm needs a throw
    /// expression.
    /// </summary>
    private static NotSupportedException NoSource() => new("Error getting SignInSource");
}
