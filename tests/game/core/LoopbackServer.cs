/*
 * Accepts connections in the background and hands each parsed request to the function given by the
 * test, whose text goes back unchanged. The constructor starts `Listen`, which starts a `Serve`
 * for each client; `Serve` reads, records, then answers. `Dispose` cancels the shared token, which
 * ends both the accepting and the replies held back.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tumblewick.Tests;

/// <summary>An HTTP server on 127.0.0.1 that sends whatever text a story gives it, so that it can also misbehave.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so the address is known only after `Start`.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly Func<Request, string?> _answer;

    /// <param name="answer">The whole reply to a request, or null to keep silent until the server is closed.</param>
    public LoopbackServer(Func<Request, string?> answer)
    {
        _answer = answer;
        _listener.Start();
        Host = _listener.LocalEndpoint.ToString()!;
        _ = Task.Run(Listen);
    }

    public string Host { get; }

    /// <summary>
    /// Filled on background threads while the test reads it, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<Request> Requests { get; } = new();

    /// <summary>A reply. With <paramref name="missingBytes"/>, the connection breaks before the body is complete.</summary>
    public static string Reply(int status, string body = "", int missingBytes = 0) =>
        $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body) + missingBytes}\r\n\r\n{body}";

    public void Dispose()
    {
        _closing.Cancel();
        _listener.Dispose();
    }

    private static async Task<Request> Read(Stream stream)
    {
        // The stream stays open after the reader is disposed, because the reply is written to it.
        using var reader = new StreamReader(stream, leaveOpen: true);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        // A header line splits into two parts and matches; the blank line after the headers gives
        // one part and ends the loop.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new Request(start[0], start[1], headers, new string(body));
    }

    private async Task Listen()
    {
        while (!_closing.IsCancellationRequested)
        {
            // Not awaited, so a client left without a reply does not hold up the next one.
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var request = await Read(client.GetStream());
            // Recorded before the answer is made, so a client that has its reply can count on
            // finding the request here.
            Requests.Enqueue(request);
            await (_answer(request) is { } reply
                ? client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply)).AsTask()
                : Task.Delay(Timeout.Infinite, _closing.Token));
        }
    }

    public sealed record Request(string Method, string Path, Dictionary<string, string> Headers, string Body);
}
