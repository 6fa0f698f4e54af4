/*
 * Forwards account requests, remote calls and message registrations from native code to the
 * current client. Without a client, requests give Refused, the status reads as disconnected, and
 * account lookups give 0. Connecting and loading the account return only a request id; their
 * outcome arrives later as an event.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orvel.Sdk;

// The account, the server's calls and its messages.
public static partial class SdkExports
{
    [UnmanagedCallersOnly(EntryPoint = "osdk_network_connect", CallConvs = [typeof(CallConvCdecl)])]
    private static int Connect(Network network) => Client?.Account.Connect(network) ?? SdkClient.Refused;

    [UnmanagedCallersOnly(EntryPoint = "osdk_network_get_connection_status", CallConvs = [typeof(CallConvCdecl)])]
    private static ConnectionStatus GetConnectionStatus() => Client?.Account.Status ?? Account.Disconnected;

    [UnmanagedCallersOnly(EntryPoint = "osdk_account_request_current", CallConvs = [typeof(CallConvCdecl)])]
    private static int RequestCurrentAccount() => Client?.Account.RequestCurrent() ?? SdkClient.Refused;

    [UnmanagedCallersOnly(EntryPoint = "osdk_account_get_current", CallConvs = [typeof(CallConvCdecl)])]
    private static int GetCurrentAccount() => Client?.Account.CurrentId ?? 0;

    /// <summary>
    /// The address points into memory that the next successful lookup frees, so the caller must
    /// copy what it keeps.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_account_get_data", CallConvs = [typeof(CallConvCdecl)])]
    private static nint GetAccountData(int accountId) => Client?.Account.DataOf(accountId) ?? 0;

    /// <summary>
    /// Both texts become managed strings here, so the caller may free its buffers on return.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_json_rpc_invoke", CallConvs = [typeof(CallConvCdecl)])]
    private static int Invoke(nint method, nint parameters) =>
        Client?.Rpc.Invoke(Text(method), Text(parameters)) ?? SdkClient.Refused;

    /// <summary>
    /// Success says only that there is a client to register with.
    /// </summary>
    [UnmanagedCallersOnly(EntryPoint = "osdk_direct_message_register", CallConvs = [typeof(CallConvCdecl)])]
    private static Result RegisterForMessages(ulong type)
    {
        Client?.Messages.Register((long)type);
        return ResultOf(Client is not null);
    }
}
