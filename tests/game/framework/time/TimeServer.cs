/*
 * Listens on a loopback port and plays back one canned reply per connection. The constructor
 * starts a background accept loop, which hands each client to its own task, so a caller left
 * waiting does not hold up the next one. Answer queues the request head before it looks at Reply,
 * so a test can change the reply between requests. Dispose cancels the token they share, which
 * ends the loop and the pending answers.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bathhouse.Tests;

/// <summary>A web server on this machine that answers every request with the same raw text, or not at all.</summary>
sealed class TimeServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; the real number is known once Start has run, which
    /// the constructor sees to before Address can be read.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

    public TimeServer(string? reply)
    {
        Reply = reply;
        listener.Start();
        _ = Task.Run(Serve);
    }

    /// <summary>Null keeps the caller waiting.</summary>
    public string? Reply { get; set; }

    /// <summary>The head of each request.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<string> Requests { get; } = [];

    public string Address => $"http://{listener.LocalEndpoint}";

    public static string Page(string header, string body = "", int status = 200) =>
        $"HTTP/1.1 {status} X\r\n{header}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    async Task Serve()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(stop.Token));
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            var reader = new StreamReader(client.GetStream());
            var head = new StringBuilder();
            // The blank line that closes an HTTP head has length zero and ends the loop, as does
            // null when the caller hangs up. A request body is not read.
            while (await reader.ReadLineAsync(stop.Token) is { Length: > 0 } line)
                head.AppendLine(line);
            Requests.Enqueue(head.ToString());
            if (Reply is { } reply)
                await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(reply), stop.Token);
            else
                await Task.Delay(Timeout.Infinite, stop.Token);
        }
    }
}
