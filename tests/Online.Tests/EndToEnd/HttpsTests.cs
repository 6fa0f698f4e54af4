/*
 * Checks which HTTPS servers the game agrees to connect to. Each case makes its own root, issues a
 * server certificate from it, and puts either that root or another into the game's
 * `ca-bundle.crt`. A real server then starts with the certificate, and the connect result shows
 * whether the game accepted it.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Orvel.Platform;
using Orvel.Server;

namespace Orvel.Online.Tests;

public sealed class HttpsTests : EndToEndTest
{
    /// <summary>
    /// In .NET, double underscores in environment variables separate configuration sections, which
    /// leads this setting to Kestrel's default certificate path.
    /// </summary>
    private const string CertificateSetting = "ORVEL_Kestrel__Certificates__Default__Path";

    [Theory]
    [InlineData("127.0.0.1", true, NetworkConnectResult.Success)]
    [InlineData("127.0.0.1", false, NetworkConnectResult.Failed)]
    [InlineData("10.9.8.7", true, NetworkConnectResult.Failed)]
    public async Task AServerNeedsACertificateForItsAddressFromATrustedRoot(
        string certifiedAddress, bool rootIsBundled, NetworkConnectResult expected)
    {
        using var folder = new TempFolder();
        using var root = NewRoot();
        // Both roots have the same subject name, so trust has to rest on the key and not on the
        // name.
        using var otherRoot = NewRoot();
        File.WriteAllBytes(folder.File("server.pfx"), Issue(root, certifiedAddress));
        File.WriteAllText(Engine.Data.File("ca-bundle.crt"), (rootIsBundled ? root : otherRoot).ExportCertificatePem());

        // The variable belongs to the whole process and must be set before the server starts. The
        // `finally` block clears it for later tests.
        Environment.SetEnvironmentVariable(CertificateSetting, folder.File("server.pfx"));
        try
        {
            // Port 0 lets the system choose a free port, so the address has to be read back from
            // `server.Url`.
            var options = new ServerOptions { DataFolder = folder.Path, Urls = "https://127.0.0.1:0" };
            await using var server = await GameServer.StartAsync(options);
            Boot(server.Url);
            Assert.Equal(expected, Connect().Result);
        }
        finally
        {
            Environment.SetEnvironmentVariable(CertificateSetting, null);
        }
    }

    private static X509Certificate2 NewRoot()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Test root", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(X509BasicConstraintsExtension.CreateForCertificateAuthority());
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
    }

    private static byte[] Issue(X509Certificate2 root, string address)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Parse(address));
        var request = new CertificateRequest("CN=Test server", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        // A certificate may not outlive its issuer, so it borrows the root's dates. `Create`
        // returns it without a private key, which is joined on below because the server needs both
        // in the PFX.
        using var certificate = request.Create(root, root.NotBefore, root.NotAfter, [1]);
        using var withKey = certificate.CopyWithPrivateKey(key);
        return withKey.Export(X509ContentType.Pfx);
    }
}
