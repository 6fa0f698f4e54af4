/*
 * Checks how a package request is built from native handles and how its completion becomes a
 * content root URL or a rejection. The constructor starts the query, so each test begins with one
 * request pending and then completes it, disturbs it or inspects the recorded calls. No Boot is
 * needed, as only the fixture's Sdk and Engine are used.
 */
using Orvel.Platform;
using Orvel.Promises;

namespace Orvel.Online.Tests;

public sealed class OtaTests : StartupFixture
{
    private readonly OrvelSdkOta ota = new();
    private readonly IPromise<string> root;

    public OtaTests()
    {
        ota.Init();
        root = ota.QueryContentRootUrl(["maps", "music"], [new("tier", "high")]);

        // The SDK holds the callback only as an address.
        GC.Collect();
    }

    [Fact]
    public void EveryHandleIsPassedOnAndReleased()
    {
        ota.Destroy();

        // The scripted handles are 100 for the file system, 200 for the filter and 300 for the
        // property map. The last two are freed right after the request, while the file system goes
        // only after destroy.
        Assert.Equal(
            [
                $"fs_create_v3({Path.Join(Application.CacheFolder, "ota_fs")}, 0, 0)", "init_v2(100, 0, 0)",
                "package_filter_create()", "package_filter_add_package(200, maps)",
                "package_filter_add_package(200, music)", "client_property_map_create()",
                "client_property_map_set(300, tier, high)", "request_packages(200, 300)", "package_filter_free(200)",
                "client_property_map_free(300)", "destroy()", "fs_destroy(100)",
            ],
            Sdk.Calls.Select(call => call.ToString()["osdk_ota_".Length..]));
    }

    /// <summary>
    /// The parts are joined with exactly one slash, but a content root that starts with a slash is
    /// taken alone and drops the base.
    /// </summary>
    [Theory]
    [InlineData("https://cdn", "v1", "https://cdn/v1")]
    [InlineData("https://cdn/", "v1", "https://cdn/v1")]
    [InlineData("https://cdn", "/v1", "/v1")]
    public void OneDescriptorGivesTheContentRoot(string baseUrl, string contentRoot, string expected)
    {
        Complete(Sdk.LastRequestId, OtaBool.OtaTrue, Sdk.StoreOtaDescriptors((baseUrl, contentRoot)));

        Assert.Equal(expected, root.Value());
    }

    /// <summary>
    /// A failed request rejects even with one descriptor, and a successful one needs exactly one:
    /// with 0 or 2 there is no unique root.
    /// </summary>
    [Theory]
    [InlineData(OtaBool.OtaFalse, 1, "Requesting OTA packages failed")]
    [InlineData(OtaBool.OtaTrue, 0, "Found no crate, cannot determine package root")]
    [InlineData(OtaBool.OtaTrue, 2, "Found several crates, cannot determine unique package root")]
    public void AnythingElseRejects(OtaBool success, int descriptors, string message)
    {
        Complete(Sdk.LastRequestId, success, Sdk.StoreOtaDescriptors([.. Enumerable.Repeat(("a", "b"), descriptors)]));

        Assert.Equal(message, root.Error().Message);
    }

    [Fact]
    public void ARefusedRequestRejectsAtOnce()
    {
        // The constructor's query was already accepted, so only the second one below meets the
        // refusal.
        Sdk.Results["osdk_ota_request_packages"] = -1;

        Assert.IsType<InvalidRequestException>(ota.QueryContentRootUrl([], []).Error());
    }

    [Fact]
    public void OtherEventsAndUnknownRequestsAreIgnoredUnread()
    {
        // Reading address 1 would bring the process down, so the test passes only if the event
        // type and request id are checked before the data is followed.
        const nint Unreadable = 1;

        Sdk.RaiseOtaEvent(OtaEventType.PackageDownloadProgress, Unreadable);
        Complete(requestId: 99, OtaBool.OtaTrue, Unreadable);

        Assert.Equal(PromiseState.Pending, root.State);
    }

    private void Complete(int requestId, OtaBool success, nint descriptors) => Sdk.RaiseOtaEvent(
        OtaEventType.RequestPackagesComplete,
        Sdk.Store(new OtaRequestPackagesCompletedEvent((uint)requestId, success, descriptors)));
}
