using System.Net;
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvel.Sdk;

/// <summary>HTTP to the game server as the signed-in player; it signs in whenever the server wants that.</summary>
internal sealed class ServerConnection(SdkSettings settings, Install install) : IDisposable
{
    private const int LargestAnswer = 8 << 20;

    private static readonly int[] RedialMillis = [100, 300, 600];

    private readonly SemaphoreSlim signingIn = new(1);
    private readonly HttpClient http = new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        UseProxy = !settings.Server.IsLoopback,
        SslOptions = { RemoteCertificateValidationCallback = new ServerTrust(settings.RootsFile).Accepts },
    })
    {
        BaseAddress = settings.Server,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private volatile Session? session;

    /// <summary>The latest session, once there has been one.</summary>
    public Session? Session => session;

    public Task<Session> SignInAsync(CancellationToken cancel) => ReplaceAsync(session, cancel);

    public async Task<Session> EnsureSessionAsync(CancellationToken cancel) =>
        session ?? await ReplaceAsync(null, cancel);

    /// <returns>The body of the answer.</returns>
    /// <exception cref="HttpRequestException">The server is out of reach or did not answer with success.</exception>
    public async Task<string> PostAsync(string path, string json, CancellationToken cancel)
    {
        using var response = await SendSignedInAsync(() => Post(path, json), cancel);
        return await BodyOfAsync(response, cancel);
    }

    /// <returns>The response as soon as its headers are in.</returns>
    public Task<HttpResponseMessage> OpenAsync(Uri address, CancellationToken cancel) =>
        SendSignedInAsync(() => new HttpRequestMessage(HttpMethod.Get, address), cancel);

    public void Dispose() => http.Dispose();

    private static HttpRequestMessage Post(string path, string json) =>
        new(HttpMethod.Post, path) { Content = new StringContent(json, Encoding.UTF8, "application/json") };

    private static async Task<string> BodyOfAsync(HttpResponseMessage response, CancellationToken cancel)
    {
        await response.EnsureSuccessStatusCode().Content.LoadIntoBufferAsync(LargestAnswer, cancel);
        return await response.Content.ReadAsStringAsync(cancel);
    }

    private async Task<HttpResponseMessage> SendSignedInAsync(Func<HttpRequestMessage> make, CancellationToken cancel)
    {
        var tried = await EnsureSessionAsync(cancel);
        var response = await SendAsync(make, tried, cancel);
        if (response.StatusCode != HttpStatusCode.Unauthorized)
        {
            return response;
        }

        response.Dispose();
        return await SendAsync(make, await ReplaceAsync(tried, cancel), cancel);
    }

    private async Task<Session> ReplaceAsync(Session? stale, CancellationToken cancel)
    {
        await signingIn.WaitAsync(cancel);
        try
        {
            // The requests and the message stream may both have found the session stale; one sign-in serves both.
            if (session is { } current && current != stale)
            {
                return current;
            }

            var credentials = new JsonObject { ["installSecret"] = install.Secret }.ToJsonString();
            using var response = await SendAsync(() => Post("sessions", credentials), null, cancel);
            using var answer = JsonDocument.Parse(await BodyOfAsync(response, cancel));
            return session = new Session
            {
                CoreUserId = answer.RootElement.GetProperty("coreUserId").GetInt64(),
                SessionKey = answer.RootElement.GetProperty("sessionKey").GetString() ?? "",
            };
        }
        finally
        {
            signingIn.Release();
        }
    }

    /// <summary>Tries again only while no connection came about, since then the server cannot have acted.</summary>
    private async Task<HttpResponseMessage> SendAsync(
        Func<HttpRequestMessage> make, Session? caller, CancellationToken cancel)
    {
        for (var attempt = 0; ; attempt++)
        {
            using var request = make();
            request.Headers.Authorization =
                caller is null ? null : new AuthenticationHeaderValue("Bearer", caller.SessionKey);
            try
            {
                return await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
            }
            catch (HttpRequestException error)
                when (error.HttpRequestError == HttpRequestError.ConnectionError && attempt < RedialMillis.Length)
            {
                await Task.Delay(RedialMillis[attempt], cancel);
            }
        }
    }
}
