namespace Orvel.Platform.Native;

// The entry points of the account network.
public static unsafe partial class NativeOrvelSdk
{
    public static int osdk_network_connect(Network network) =>
        ((delegate* unmanaged[Cdecl]<Network, int>)Find())(network);

    public static NetworkConnectionStatus osdk_network_get_connection_status() =>
        ((delegate* unmanaged[Cdecl]<NetworkConnectionStatus>)Find())();

    public static int osdk_network_orveldom_login(string? email, string? password, string? name, string? avatarUrl)
    {
        using var emailText = new NativeText(email);
        using var passwordText = new NativeText(password);
        using var nameText = new NativeText(name);
        using var avatarUrlText = new NativeText(avatarUrl);
        var call = (delegate* unmanaged[Cdecl]<nint, nint, nint, nint, int>)Find();
        return call(emailText.Address, passwordText.Address, nameText.Address, avatarUrlText.Address);
    }

    public static int osdk_account_request_current() => ((delegate* unmanaged[Cdecl]<int>)Find())();

    public static int osdk_account_get_current() => ((delegate* unmanaged[Cdecl]<int>)Find())();

    public static nint osdk_account_get_data(int accountId) =>
        ((delegate* unmanaged[Cdecl]<int, nint>)Find())(accountId);

    public static int osdk_account_orveldom_set_data_fields(AccountOrveldomDataFieldValue[]? dataFields, uint count)
    {
        using var array = new NativeArray<AccountOrveldomDataFieldValue>(dataFields);
        return ((delegate* unmanaged[Cdecl]<nint, uint, int>)Find())(array.Address, count);
    }

    public static int osdk_account_query_email_availability(string? email)
    {
        using var emailText = new NativeText(email);
        return ((delegate* unmanaged[Cdecl]<nint, int>)Find())(emailText.Address);
    }
}
