/*
 * Checks that native records, arrays, strings and results are read byte for byte as the SDK lays
 * them out. `Pack` joins the fields' bytes and stores them through `sdk`, and the binding then
 * reads a typed value from that address. Expected values are compared by equality, so a wrong
 * offset or width shows up as a different record.
 */
using System.Runtime.InteropServices;
using Orvel.Platform;
using KeyValuePair = Orvel.Platform.KeyValuePair;

namespace Orvel.Online.Tests;

/// <summary>Records are laid out by hand, so the binding is not checked against its own declarations.</summary>
public sealed class RecordLayoutTests : IDisposable
{
    private readonly ScriptedSdk sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void FieldsFollowOneAnotherWithoutGaps()
    {
        // A `uint.MaxValue` has the same four bytes as the int -1. The empty string is a pointer
        // to a lone zero byte, while null is a zero pointer.
        AssertReads(new AccountData(7, 1L << 40, uint.MaxValue, "Åsa", "", null), 7, 1L << 40, -1, "Åsa", "", (nint)0);
        AssertReads(
            new EventNetworkConnectCompleted(3, Network.Orveldom, NetworkConnectResult.Failed, -9, "key"),
            3, 2, 5, -9L, "key");
        AssertReads(new EventJsonRpcInvokeCompleted(1, JsonRpcResult.TimedOut, -5, "no", "{}"), 1, 3, -5, "no", "{}");
        AssertReads(new EventDirectMessageReceived(10, 11, 2, "hi"), 10L, 11L, 2L, "hi");
        // Flags take one byte, and any value but zero reads as true, hence 2 here and 255 below.
        AssertReads(new EventNotificationsTokenRegistration("t", true, false), "t", (byte)2, (byte)0);
        AssertReads(new EventServiceRequestCompleted(true, 77), (byte)255, 77L);
        AssertReads(
            new EventGiftingClaimGiftFinish(
                4, GiftingClaimResultType.Expired, new("u", 2, 99), new(true, "a", "b", "c")),
            4, 3, "u", 2, (nint)99, (byte)1, "a", "b", "c");
    }

    [Fact]
    public void ArraysAreReadByTheirPackedSize()
    {
        // A gift part is a long and an int, 12 bytes packed. Stepping by an aligned 16 would
        // misread the second part.
        Assert.Equal([new(1, 2), new(3, 4)], Pack(1L, 2, 3L, 4).AsArray<GiftingGiftPart>(2));

        // The asset address of 1 is not readable, so a count of zero must give an empty array
        // without touching it.
        var message = new EventServicePropertyMessageAvailable(1, Pack("k", "v", "l", "w"), 2, AssetArray: 1, 0);
        Assert.Equal([new KeyValuePair("k", "v"), new KeyValuePair("l", "w")], message.GetPropertyArray());
        Assert.Empty(message.GetAssetArray());
    }

    [Fact]
    public void NullReadsAsAbsent()
    {
        Assert.Null(OrvelSdk.Account.GetData(accountId: 999));
        Assert.Null(((nint)0).AsString());
    }

    [Fact]
    public void ArgumentsAndResultsCrossUnchanged()
    {
        // The low byte of 256 is zero, so a result cut down to one byte would wrongly read as
        // false.
        sdk.Results["osdk_notifications_is_push_supported"] = 256;
        sdk.ConnectionStatus = new(NetworkConnectionState.Connecting, Network.Zefo, -7, Network.Google);

        OrvelSdk.Notifications.ScheduleNewLocalNotification(uint.MaxValue, null, "", "Tåg 🚂", "body");
        OrvelSdk.Core.DirectMessageRegister(ulong.MaxValue);

        Assert.Equal([uint.MaxValue, null, "", "Tåg 🚂", "body"], sdk.Calls[0].Arguments);
        Assert.Equal([ulong.MaxValue], sdk.Calls[1].Arguments);
        Assert.True(OrvelSdk.Notifications.IsPushSupported());
        Assert.Equal(sdk.ConnectionStatus, OrvelSdk.Network.GetConnectionStatus());
    }

    private void AssertReads<T>(T expected, params object[] fields)
        where T : struct => Assert.Equal(expected, Pack(fields).As<T>());

    private nint Pack(params object[] fields) => sdk.Store<byte>([.. fields.SelectMany(BytesOf)]);

    /// <summary>
    /// Text falls to the last case: it is stored as zero-terminated UTF-8 and its address becomes
    /// the field. A null object would also land there and become an empty string, so null pointers
    /// are passed as `(nint)0`.
    /// </summary>
    private byte[] BytesOf(object field) => field switch
    {
        byte flag => [flag],
        int number => BitConverter.GetBytes(number),
        long number => BitConverter.GetBytes(number),
        nint address => [.. MemoryMarshal.AsBytes([address])],
        _ => BytesOf(sdk.Store(System.Text.Encoding.UTF8.GetBytes($"{field}\0"))),
    };
}
