using System.Buffers.Text;
using System.Net.Sockets;
using System.Text;

namespace Orvel.Benchmarks;

/// <summary>
/// One kept-alive HTTP/1.1 connection to the server's <c>/rpc</c>, for a caller who waits for each answer before the
/// next call. It writes the request as an HTTP client would, with the body's length, and reads the answer by its
/// Content-Length into a buffer that it keeps, so that a call costs the caller next to nothing.
/// </summary>
internal sealed class RpcConnection : IDisposable
{
    private static readonly byte[] EndOfHead = "\r\n\r\n"u8.ToArray();
    private static readonly byte[] LengthField = "\r\ncontent-length:"u8.ToArray();

    private readonly Socket socket;
    private readonly byte[] head;
    private byte[] request = new byte[4096];
    private byte[] answer = new byte[64 * 1024];

    private RpcConnection(Socket socket, byte[] head)
    {
        this.socket = socket;
        this.head = head;
    }

    public static async Task<RpcConnection> OpenAsync(Uri server, string sessionKey)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(server.Host, server.Port);
        }
        catch
        {
            socket.Dispose();
            throw;
        }

        var head = Encoding.ASCII.GetBytes(
            $"POST /rpc HTTP/1.1\r\nHost: {server.Authority}\r\nAuthorization: Bearer {sessionKey}\r\n"
            + "Content-Type: application/json; charset=utf-8\r\nContent-Length: ");
        return new RpcConnection(socket, head);
    }

    /// <returns>The answer's body, good until the next call.</returns>
    public async ValueTask<ReadOnlyMemory<byte>> PostAsync(ReadOnlyMemory<byte> body)
    {
        var length = head.Length + 10 + EndOfHead.Length + body.Length;
        if (request.Length < length)
        {
            request = new byte[length * 2];
        }

        head.CopyTo(request, 0);
        var end = head.Length;
        Utf8Formatter.TryFormat(body.Length, request.AsSpan(end), out var written);
        end += written;
        EndOfHead.CopyTo(request, end);
        end += EndOfHead.Length;
        body.Span.CopyTo(request.AsSpan(end));
        end += body.Length;
        for (var sent = 0; sent < end;)
        {
            sent += await socket.SendAsync(request.AsMemory(sent, end - sent));
        }

        return await ReadAnswerAsync();
    }

    public void Dispose() => socket.Dispose();

    private async ValueTask<ReadOnlyMemory<byte>> ReadAnswerAsync()
    {
        var filled = 0;
        int headEnd;
        while ((headEnd = answer.AsSpan(0, filled).IndexOf(EndOfHead)) < 0)
        {
            filled = await ReceiveAsync(filled);
        }

        var headText = answer.AsSpan(0, headEnd);
        if (!headText.StartsWith("HTTP/1.1 200 "u8))
        {
            throw new InvalidOperationException($"The server answered {Encoding.ASCII.GetString(headText)}");
        }

        var bodyStart = headEnd + EndOfHead.Length;
        var total = bodyStart + ContentLength(headText);
        if (answer.Length < total)
        {
            Array.Resize(ref answer, total);
        }

        while (filled < total)
        {
            filled = await ReceiveAsync(filled);
        }

        // One call at a time: nothing may follow the answer.
        return filled == total
            ? answer.AsMemory(bodyStart, total - bodyStart)
            : throw new InvalidOperationException("The server sent more than its answer.");
    }

    private async ValueTask<int> ReceiveAsync(int filled)
    {
        if (filled == answer.Length)
        {
            Array.Resize(ref answer, answer.Length * 2);
        }

        var read = await socket.ReceiveAsync(answer.AsMemory(filled));
        return read > 0 ? filled + read : throw new EndOfStreamException("The server closed the connection.");
    }

    private static int ContentLength(ReadOnlySpan<byte> head)
    {
        Span<byte> lower = stackalloc byte[head.Length];
        Ascii.ToLower(head, lower, out _);
        var field = lower.IndexOf(LengthField);
        if (field < 0)
        {
            throw new InvalidOperationException("The server's answer has no Content-Length.");
        }

        var value = lower[(field + LengthField.Length)..].TrimStart(" "u8);
        return Utf8Parser.TryParse(value, out int length, out _)
            ? length
            : throw new InvalidOperationException("The server's answer has a bad Content-Length.");
    }
}
