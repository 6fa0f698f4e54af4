/*
 * Routes each request by method and exact path, and turns the outcome into a status or JSON.
 * Signing in trades an install secret for a session key; the other known routes pass through
 * AsPlayerAsync, which resolves that key to a player before the handler runs. Calls and message
 * streams go on to RpcEndpoint and MessageEndpoint, while reports are filed through
 * world.RunAsync.
 */
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Orvel.Server;

/// <summary>The server's HTTP interface. Everything but signing in takes a session key.</summary>
internal sealed class Endpoints(World world, ILogger log, CancellationToken serverStopping)
{
    private const string Bearer = "Bearer ";

    private readonly RpcEndpoint rpc = new(world, log);
    private readonly MessageEndpoint messages = new(world, serverStopping);

    public async Task HandleAsync(HttpContext context)
    {
        try
        {
            // The await must stay inside the try: handlers read the body asynchronously, and
            // ReadJsonAsync catches only JsonException, so a body past its limit surfaces here. A
            // known path with another method also gets 404.
            await ((context.Request.Method, context.Request.Path.Value) switch
            {
                ("POST", "/sessions") => SignInAsync(context),
                ("POST", "/rpc") => AsPlayerAsync(context, CallAsync),
                ("GET", "/messages") => AsPlayerAsync(context, messages.StreamAsync),
                ("POST", "/events") =>
                    AsPlayerAsync(context, Filing(world.Reports.AddEvent, world.Limits.LargestEvent)),
                ("POST", "/crashes") => AsPlayerAsync(context, Filing(world.Reports.AddCrash)),
                _ => Answer(context, Status404NotFound),
            });
        }
        catch (BadHttpRequestException error)
        {
            // A body that is too large or broken off is the caller's fault, and not worth a line in the log.
            context.Response.StatusCode = error.StatusCode;
        }
    }

    private static Task Answer(HttpContext context, int status)
    {
        context.Response.StatusCode = status;
        return Task.CompletedTask;
    }

    /// <summary>
    /// For objects still to be serialized. JSON already in bytes must take the byte[] overload,
    /// since the serializer would turn it into a base64 string.
    /// </summary>
    private static Task AnswerJson(HttpContext context, object answer) =>
        AnswerJson(context, JsonSerializer.SerializeToUtf8Bytes(answer, WireJson.Options));

    private static Task AnswerJson(HttpContext context, byte[] json)
    {
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = json.Length;
        return context.Response.Body.WriteAsync(json).AsTask();
    }

    private async Task AsPlayerAsync(HttpContext context, Func<HttpContext, long, Task> handle)
    {
        // A missing header reads as an empty string, which fails the prefix test and ends in 401
        // like an unknown key.
        var credentials = context.Request.Headers.Authorization.ToString();
        if (credentials.StartsWith(Bearer, StringComparison.OrdinalIgnoreCase)
            && world.Authenticate(credentials[Bearer.Length..]) is { } player)
        {
            await handle(context, player);
        }
        else
        {
            context.Response.Headers.WWWAuthenticate = "Bearer";
            await Answer(context, Status401Unauthorized);
        }
    }

    private async Task SignInAsync(HttpContext context)
    {
        using var body = await context.Request.ReadJsonAsync();
        // No JSON, no such member, a non-string and an empty string all end in 400.
        if (body?.RootElement.Member("installSecret").Text() is not { Length: > 0 } secret)
        {
            await Answer(context, Status400BadRequest);
            return;
        }

        var (coreUserId, sessionKey) = await world.RunAsync(_ => world.Accounts.SignIn(secret));
        await AnswerJson(context, new SessionDto(coreUserId, sessionKey));
    }

    private async Task CallAsync(HttpContext context, long player)
    {
        // The document must live until the call is answered, because the parameters are read from
        // its memory.
        using var body = await context.Request.ReadJsonAsync();
        var answer = await rpc.AnswerAsync(player, body?.RootElement);
        await (answer is null ? Answer(context, Status204NoContent) : AnswerJson(context, answer));
    }

    /// <param name="largestBody">A limit below that of every request, if the reports are smaller.</param>
    private Func<HttpContext, long, Task> Filing(Action<Caller, string> file, long? largestBody = null) =>
        async (context, player) =>
    {
        // The limit can be changed only before reading starts, after which the feature turns
        // read-only; so this precedes ReadJsonAsync. With no limit given, the server's own stays.
        if (largestBody is not null
            && context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
        {
            limit.MaxRequestBodySize = largestBody;
        }

        using var body = await context.Request.ReadJsonAsync();
        if (body?.RootElement is not { ValueKind: JsonValueKind.Object } report)
        {
            await Answer(context, Status400BadRequest);
            return;
        }

        var json = report.GetRawText();
        // The raw text is a string of its own, independent of the document. More than 16,384
        // characters make the report heavy.
        await world.RunAsync(now => file(new Caller(player, now), json), heavy: json.Length > RpcEndpoint.HeavyCall);
        await Answer(context, Status204NoContent);
    };
}
