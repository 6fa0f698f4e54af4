/*
 * Holds the settings of one environment and turns them into the SDK's parameter list.
 * OrvelSdkParams passes the fields one by one through AddIfNotEmpty, which leaves out the empty
 * ones, so that the validator can tell an unset key by its absence. The development access token
 * and the CDN address are not put in that list.
 */
using Orvel.EnvironmentConfigurator.Core;
using Orvel.Platform;

namespace Orvel.Online;

/// <summary>The server addresses, ids and switches that the SDK is started with.</summary>
public sealed class OrvelSdkRuntimeConfiguration : BaseGameConfig
{
    [Required] public string ServerUrl = "";
    [Required] public string OrvelAppId = "";
    public string FacebookAppId = "";
    public string FacebookDevelopmentAccessToken = "";
    public string FacebookDefaultPermissions = "";
    [Required] public string ClientVersion = "";
    [Required] public string DabrinServerUrl = "";
    public string ServiceModuleServerUrl = "";
    public string DirectMessageServerUrl = "";
    public string ServiceModuleWhiteListInstallId = "";
    /// <summary>
    /// Not empty by default, so the key reaches the list from here unless the field is cleared;
    /// only then does the validator add its own default and log it.
    /// </summary>
    public string ServiceModuleBuildVariation = "VOID";
    /// <summary>
    /// Left empty, it stays out of the list, and the validator supplies "50x50, 100x100".
    /// </summary>
    public string ProfilePictureSizeHints = "";
    public string AbTestNames = "";
    public string CdnUrl = "";
    [EnvironmentIndependent] public bool NotificationsEnabled;

    /// <summary>A new list of the fields that are set, in the order the SDK receives them.</summary>
    public List<InitParameter> OrvelSdkParams
    {
        get
        {
            var list = new List<InitParameter>();
            AddIfNotEmpty(list, ConfigKey.ServerUrl, ServerUrl);
            AddIfNotEmpty(list, ConfigKey.OrvelAppId, OrvelAppId);
            AddIfNotEmpty(list, ConfigKey.FacebookAppId, FacebookAppId);
            AddIfNotEmpty(list, ConfigKey.FacebookDefaultPermissions, FacebookDefaultPermissions);
            AddIfNotEmpty(list, ConfigKey.ClientVersion, ClientVersion);
            AddIfNotEmpty(list, ConfigKey.DabrinServerUrl, DabrinServerUrl);
            AddIfNotEmpty(list, ConfigKey.ServiceServerUrl, ServiceModuleServerUrl);
            AddIfNotEmpty(list, ConfigKey.DirectMessageServerUrl, DirectMessageServerUrl);
            AddIfNotEmpty(list, ConfigKey.ServiceBuildVariation, ServiceModuleBuildVariation);
            AddIfNotEmpty(list, ConfigKey.ServiceWhitelistInstallid, ServiceModuleWhiteListInstallId);
            AddIfNotEmpty(list, ConfigKey.ProfilePictureSizeHints, ProfilePictureSizeHints);
            AddIfNotEmpty(list, ConfigKey.AbTestNames, AbTestNames);
            // A bool's text is "True" or "False" and never empty, so this key is in every list.
            AddIfNotEmpty(list, ConfigKey.NotificationEnabled, NotificationsEnabled.ToString());
            return list;
        }
    }

    /// <summary>
    /// Null or empty adds no entry, so an empty ServerUrl later fails as a missing key. Other
    /// values lose the spaces around them: " abc " is sent as "abc".
    /// </summary>
    public static void AddIfNotEmpty(List<InitParameter> list, ConfigKey key, string? value)
    {
        if (!string.IsNullOrEmpty(value))
        {
            list.Add(new InitParameter(key, value.Trim()));
        }
    }
}
