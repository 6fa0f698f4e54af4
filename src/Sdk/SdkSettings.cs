/*
 * Turns numbered init parameters into settings: From gathers the values by key, fills gaps with
 * defaults and passes both addresses through BaseAddress, which rejects unusable ones.
 */
namespace Orvel.Sdk;

/// <summary>The init parameters that this library acts on.</summary>
internal sealed record SdkSettings(Uri Server, Uri MessageServer, string? RootsFile, bool NotificationsEnabled)
{
    private const int ServerUrlKey = 104;
    private const int SslPemFilePathKey = 105;
    private const int DirectMessageServerUrlKey = 119;
    private const int NotificationEnabledKey = 1201;

    /// <exception cref="FormatException">An address is missing or is not an http or https one.</exception>
    public static SdkSettings From(ReadOnlySpan<InitParameter> parameters)
    {
        var values = new Dictionary<int, string>();
        foreach (var parameter in parameters)
        {
            // An empty value counts as absent, so the defaults below apply; a repeated key keeps
            // its last non-empty value.
            if (parameter.Value.Read() is { Length: > 0 } value)
            {
                values[parameter.Key] = value;
            }
        }

        var server = values.GetValueOrDefault(ServerUrlKey, "");
        // Messages share the main server unless given their own, and bool.Parse throws
        // FormatException on text such as "1".
        return new SdkSettings(
            BaseAddress(server),
            BaseAddress(values.GetValueOrDefault(DirectMessageServerUrlKey, server)),
            values.GetValueOrDefault(SslPemFilePathKey),
            bool.Parse(values.GetValueOrDefault(NotificationEnabledKey, bool.TrueString)));
    }

    /// <summary>
    /// The closing slash keeps the last path segment when relative addresses are resolved: under
    /// /game/, rpc becomes /game/rpc, not /rpc.
    /// </summary>
    private static Uri BaseAddress(string url) =>
        Uri.TryCreate(url.TrimEnd('/') + "/", UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? address
            : throw new FormatException("The server address must begin with http:// or https://.");
}
