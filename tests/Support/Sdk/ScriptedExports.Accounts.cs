/*
 * Answers the account calls from values that the test sets on the current script. Connecting and
 * asking for the current account queue their completion events at once, with the results set at
 * that moment, and the pump delivers them later. The other requests are only noted and given an
 * id.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Orvel.Platform;

namespace Orvel.Support;

// The entry points of the account network.
internal static partial class ScriptedExports
{
    /// <summary>
    /// The event is queued only if the request is accepted. Without an account it carries user id
    /// 0.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_network_connect(Network network) => Request([network], id => Script.Queue(
        EventNetworkConnectCompleted.Number,
        new EventNetworkConnectCompleted(id, network, Script.ConnectResult, Script.Account?.CoreUserId ?? 0, "key")));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static NetworkConnectionStatus osdk_network_get_connection_status() => Script.ConnectionStatus;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_network_orveldom_login(nint email, nint password, nint name, nint avatarUrl) =>
        Request([email.AsString(), password.AsString(), name.AsString(), avatarUrl.AsString()]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_account_request_current() => Request([], id => Script.Queue(
        EventAccountRequestCurrentCompleted.Number,
        new EventAccountRequestCurrentCompleted(id, Script.AccountResult)));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_account_get_current() => Note([], Script.Account?.AccountId ?? 0);

    /// <summary>
    /// Only the current account's id finds data; others get 0. Each hit stores a new native copy
    /// that lives until the script is disposed, and the call is not noted.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static nint osdk_account_get_data(int accountId) =>
        Script.Account is { } account && account.AccountId == accountId ? Script.Store(account) : 0;

    /// <summary>
    /// Every field becomes an argument of its own, so the noted call has as many arguments as
    /// count.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_account_orveldom_set_data_fields(nint fields, uint count) =>
        Request([.. fields.AsArray<AccountOrveldomDataFieldValue>(count)]);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int osdk_account_query_email_availability(nint email) => Request([email.AsString()]);
}
