/*
 * Makes the list of init parameters complete before the SDK gets it. Validate walks through the
 * keys and changes the caller's list in place: a key already there is left alone, a missing one
 * gets its default, and a missing one without a default throws. The path of the certificate file
 * is worked out from the server URL in that same list, so the order of the checks matters.
 */
using System.Globalization;
using Orvel.Platform;

namespace Orvel.Online;

/// <summary>Completes the SDK's init parameters with defaults, and refuses a list that lacks a required key.</summary>
public sealed class OrvelSdkConfigValidator
{
    private const string certAssetPath = "ca-bundle.crt";
    private const string certTargetName = "ca-bundle.crt";

    public void Validate(List<InitParameter> list)
    {
        // These four have no default, so the first one missing ends the validation with an
        // exception. ServerUrl must be checked before CertificatePathFor looks it up below.
        ValidateConfigKey(list, ConfigKey.ServerUrl);
        ValidateConfigKey(list, ConfigKey.OrvelAppId);
        ValidateConfigKey(list, ConfigKey.ClientVersion);
        ValidateConfigKey(list, ConfigKey.DabrinServerUrl);
        // An empty string is not null, so this key counts as optional and is added without a
        // value.
        ValidateConfigKey(list, ConfigKey.FacebookAppId, "", warnOnDefault: true);
        ValidateConfigKey(list, ConfigKey.ScreenWidth, Screen.Width.ToString(CultureInfo.InvariantCulture));
        ValidateConfigKey(list, ConfigKey.ScreenHeight, Screen.Height.ToString(CultureInfo.InvariantCulture));
        ValidateConfigKey(list, ConfigKey.ProfilePictureSizeHints, "50x50, 100x100", warnOnDefault: true);
        ValidateConfigKey(list, ConfigKey.SslPemFilePath, CertificatePathFor(list));
        ValidateConfigKey(list, ConfigKey.ServiceBuildVariation, "VOID", warnOnDefault: true);
    }

    /// <summary>Appends the default when the key is absent; a key without a default is required.</summary>
    public void ValidateConfigKey(
        List<InitParameter> list, ConfigKey key, string? defaultValue = null, bool warnOnDefault = false)
    {
        // Only the key is looked at, so an entry with any value keeps the default out and no key
        // is added twice.
        if (ConfigContainsKey(list, key))
        {
            return;
        }

        if (defaultValue is null)
        {
            throw new ArgumentException($"OrvelSdk config key {key} is missing.");
        }

        list.Add(new InitParameter(key, defaultValue));
        if (warnOnDefault)
        {
            EngineLog.Message($"OrvelSdk {key} not set. Using default ({defaultValue})");
        }
    }

    public bool ConfigContainsKey(List<InitParameter> list, ConfigKey key) => list.Exists(entry => entry.Key == key);

    /// <summary>The certificate bundle in the data folder, copied there once and never refreshed.</summary>
    public string GetSslPemFilePath()
    {
        var path = Path.Join(Application.DataFolder, certTargetName);
        if (!File.Exists(path))
        {
            var packaged = Path.Join(Application.AssetsFolder, certAssetPath);
            if (!File.Exists(packaged))
            {
                throw new ArgumentException($"Missing certificate file: Resources/{certAssetPath}.bytes");
            }

            File.WriteAllBytes(path, File.ReadAllBytes(packaged));
        }

        return path;
    }

    /// <summary>
    /// Only an https address needs the certificate file. For others the empty path is still a
    /// default, so the key is added and not refused as missing.
    /// </summary>
    private string CertificatePathFor(List<InitParameter> list)
    {
        var serverUrl = list.Find(entry => entry.Key == ConfigKey.ServerUrl).Value ?? "";
        if (serverUrl.StartsWith("https://", StringComparison.Ordinal))
        {
            return GetSslPemFilePath();
        }

        EngineLog.Warning("Using unsecure server URL.");
        return "";
    }
}
