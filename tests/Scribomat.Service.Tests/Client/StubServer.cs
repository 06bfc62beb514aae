/*
 * Accepts connections on a loopback port and answers each request with one fixed HTTP 200 page or,
 * when the body is null, holds the connection open without a reply. The constructor starts the
 * listener before the unawaited accept loop, which runs until Dispose stops the listener. The loop
 * and Dispose share the held clients under a lock.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Scribomat.Service.Tests.Client;

/// <summary>A loopback TCP server that answers every request with one fixed page, or never answers.</summary>
internal sealed class StubServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port; BaseAddress reads the number chosen once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string? body;
    private readonly List<TcpClient> held = [];

    public StubServer(string? body)
    {
        this.body = body;
        listener.Start();
        _ = AcceptLoop();
    }

    public string BaseAddress => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port + "/";

    private async Task AcceptLoop()
    {
        try
        {
            while (true)
            {
                var client = await listener.AcceptTcpClientAsync();
                if (body is null)
                {
                    lock (held)
                    {
                        held.Add(client);
                    }
                    continue;
                }
                _ = Answer(client, body);
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
        }
    }

    private static async Task Answer(TcpClient client, string text)
    {
        using (client)
        {
            var stream = client.GetStream();
            var buffer = new byte[4096];
            var seen = "";
            // The blank line that ends the headers may be split over two reads, so the text is
            // gathered before it is searched.
            while (!seen.Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                var read = await stream.ReadAsync(buffer);
                if (read == 0)
                {
                    return;
                }
                seen += Encoding.ASCII.GetString(buffer, 0, read);
            }
            var payload = Encoding.UTF8.GetBytes(text);
            // Content-Length counts the UTF-8 bytes of the payload, not its characters.
            var head = Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: {payload.Length}\r\nConnection: close\r\n\r\n");
            await stream.WriteAsync(head);
            await stream.WriteAsync(payload);
        }
    }

    public void Dispose()
    {
        listener.Stop();
        lock (held)
        {
            held.ForEach(client => client.Dispose());
        }
    }
}
