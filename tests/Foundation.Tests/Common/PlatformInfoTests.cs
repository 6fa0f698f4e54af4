/*
 * Changes the test host's device and screen and checks what a PlatformInfo made by
 * DataAsset.Create reports about them, and what it still reports after a restart.
 */
using Orvel.EngineTools.Common;

namespace Orvel.Foundation.Tests;

public sealed class PlatformInfoTests : IDisposable
{
    private readonly TestRuntime engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// A bare 12 and a five-part number give 0.0.0 and one logged error, not an exception.
    /// </summary>
    [Theory]
    [InlineData("Android OS 8.0.0 / API-26", "8.0.0", 0)]
    [InlineData("Debian GNU/Linux 12", "0.0.0", 1)]
    [InlineData("Build 1.2.3.4.5", "0.0.0", 1)]
    public void TheVersionComesFromTheSystemsDescription(string description, string version, int errors)
    {
        engine.Runtime.Host.Device = new DeviceDescription { SystemDescription = description };

        Assert.Equal(Version.Parse(version), DataAsset.Create<PlatformInfo>().OperatingSystemVersion);
        var complaint = $"Couldn't get OS Version for {description}";
        Assert.Equal(errors, engine.Log.Count(line => line.Text.StartsWith(complaint)));
    }

    [Fact]
    public void ScreenAndLanguageAreReadWhenAskedButTheViewportOnlyOnce()
    {
        var host = engine.Runtime.Host;
        host.Device = new DeviceDescription { Language = "de" };
        var info = DataAsset.Create<PlatformInfo>();
        // A device set to de is answered with en, while sv below is passed on.
        Assert.Equal("en", info.LanguageCode);

        (host.ScreenSize, host.ScreenDpi, host.Device) = ((1440, 360), 0, host.Device with { Language = "sv" });

        // A density of 0 is taken as 72 per inch: 1440 / 72 = 20 and 360 / 72 = 5, and 20 * 25.4 =
        // 508.
        Assert.Equal((20, 5, "sv"), (info.ScreenWidthInches, info.ScreenHeightInches, info.LanguageCode));
        Assert.Equal(508, info.ScreenWidthMillimeters, 0.01);
        // Still the size from before the change to 1440 by 360.
        Assert.Equal(new Vector2(1280, 720), info.ViewportResolution);
        Assert.Equal(engine.Data.Path + "/", info.StoragePath);
    }

    [Fact]
    public void TheDeviceKeepsItsIdentifierAcrossRuns()
    {
        var identifier = DataAsset.Create<PlatformInfo>().DeviceUniqueIdentifier;

        engine.Restart();

        Assert.NotEmpty(identifier);
        Assert.Equal(identifier, DataAsset.Create<PlatformInfo>().DeviceUniqueIdentifier);
    }
}
