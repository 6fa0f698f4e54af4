/*
 * Checks which sign-in source belongs to a network and device platform, and how it enters the
 * client flavour. SignIn sets both in the scripted SDK and engine before the utility is asked.
 */
using Orvel.Platform;
using static Orvel.Online.SignInSourceUtil;

namespace Orvel.Online.Tests;

public sealed class SignInSourceTests : StartupFixture
{
    /// <summary>
    /// The expected values equal source times 10,000 plus the 39 passed in: 22 gives 220,039, and a
    /// source of 0 leaves 39.
    /// </summary>
    [Theory]
    [InlineData(Network.Orveldom, DevicePlatform.Linux, 220_039)]
    [InlineData(Network.Orveldom, DevicePlatform.Android, 80_039)]
    [InlineData(Network.Facebook, DevicePlatform.Web, 39)]
    [InlineData(Network.Google, DevicePlatform.Ios, 670_039)]
    [InlineData(Network.Zefo, DevicePlatform.MacOS, 770_039)]
    [InlineData(Network.Unknown, DevicePlatform.Windows, 60_039)]
    public void TheFlavourTellsNetworkAndPlatform(Network network, DevicePlatform platform, long flavour)
    {
        SignIn(network, platform);

        Assert.Equal(flavour, GetClientFlavour(39));
    }

    /// <summary>
    /// The network is checked before the platform, since the first row fails in both but names the
    /// network. Google and Web each work elsewhere; only their combination has no source.
    /// </summary>
    [Theory]
    [InlineData(Network.Qq, DevicePlatform.Other, "Unsupported Network!")]
    [InlineData(Network.Unknown, DevicePlatform.Other, "Unsupported Platform!")]
    [InlineData(Network.Google, DevicePlatform.Web, "Error getting SignInSource")]
    public void SomePairsHaveNoSource(Network network, DevicePlatform platform, string message)
    {
        SignIn(network, platform);

        Assert.Equal(message, Assert.Throws<NotSupportedException>(() => GetSignInSource()).Message);
    }

    /// <summary>
    /// Enum.GetValues sorts by value, so the expected list follows that order, and a new channel
    /// needs an entry here.
    /// </summary>
    [Fact]
    public void AndroidChannelsHaveSourcesOfTheirOwn() => Assert.Equal(
        [8, 17, 6, 61, 6],
        Enum.GetValues<SubPlatform>().Select(channel => GetOrveldomSource(SignInSourceUtil.Platform.Android, channel)));

    private void SignIn(Network network, DevicePlatform platform)
    {
        Sdk.ConnectionStatus = Sdk.ConnectionStatus with { Network = network };
        Engine.Runtime.Host.Device = new DeviceDescription { Platform = platform };
    }
}
