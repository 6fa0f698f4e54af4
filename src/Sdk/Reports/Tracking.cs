using System.Text.Json.Nodes;

namespace Orvel.Sdk;

/// <summary>Completes tracking events and sends them on; one that cannot be delivered is dropped.</summary>
internal sealed class Tracking(ServerConnection server, RequestQueue requests, string installId)
{
    public void Track(string? text)
    {
        if (JsonText.ParseOrNull(text) is not JsonObject tracked)
        {
            SdkLog.Write(LogLevel.Warning, "Dropped a tracking event that is not a JSON object.");
            return;
        }

        requests.Add("Tracking", async (_, cancel) =>
        {
            Fill(tracked, await server.EnsureSessionAsync(cancel));
            await server.PostAsync("events", tracked.ToJsonString(), cancel);
        });
    }

    /// <summary>An entry of "fill" names what belongs at the same place of "params".</summary>
    private void Fill(JsonObject tracked, Session session)
    {
        if (tracked["params"] is not JsonArray values || tracked["fill"] is not JsonArray names)
        {
            return;
        }

        for (var i = 0; i < Math.Min(values.Count, names.Count); i++)
        {
            switch (names[i]?.ToString())
            {
                case "coreUserId":
                    values[i] = session.CoreUserId;
                    break;
                case "installId":
                    values[i] = installId;
                    break;
            }
        }
    }
}
