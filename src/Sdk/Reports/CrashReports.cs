using System.Net;

namespace Orvel.Sdk;

/// <summary>
/// Sends crash reports. The caller forgets a report once it is accepted, so it waits in a file until the server has it.
/// </summary>
internal sealed class CrashReports(ServerConnection server, RequestQueue requests, EventQueue events, string dataFolder)
{
    private readonly string outbox = Path.Join(dataFolder, "crash-outbox");

    /// <summary>The report being put together, if one was begun.</summary>
    public CrashReport? Draft { get; set; }

    public int SendDraft()
    {
        if (Draft is null || Store(Draft) is not { } path)
        {
            return SdkClient.Refused;
        }

        Draft = null;
        return requests.Add("Sending a crash report", SendAsync, (id, _) => Report(id, Result.Error));

        async Task SendAsync(int id, CancellationToken cancel)
        {
            await UploadAsync(path, cancel);
            Report(id, Result.Success);
        }

        void Report(int id, Result result) =>
            events.Post(EventType.CrashReportSent, _ => new RequestCompleted(id, result));
    }

    /// <summary>Sends the reports that earlier tries could not deliver.</summary>
    public void SendLeftovers() => requests.Add("Sending stored crash reports", async (_, cancel) =>
    {
        foreach (var path in Directory.Exists(outbox) ? Directory.GetFiles(outbox) : [])
        {
            await UploadAsync(path, cancel);
        }
    });

    private string? Store(CrashReport report)
    {
        try
        {
            var path = Path.Join(Directory.CreateDirectory(outbox).FullName, $"{Guid.NewGuid():N}.json");
            File.WriteAllText(path, report.ToJson());
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            SdkLog.Write(LogLevel.Warning, $"Cannot store a crash report: {error.Message}");
            return null;
        }
    }

    private async Task UploadAsync(string path, CancellationToken cancel)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            await server.PostAsync("crashes", await File.ReadAllTextAsync(path, cancel), cancel);
            File.Delete(path);
        }
        catch (HttpRequestException error)
            when (error.StatusCode is HttpStatusCode.BadRequest or HttpStatusCode.RequestEntityTooLarge)
        {
            // The server will never take this one, and it must not block those behind it.
            File.Delete(path);
            throw;
        }
    }
}
