using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brisklane.Framework.Tests.Kernel;

/// <summary>
/// A bare HTTP server. Paths that start with "/silent" never answer, "/cut" hangs up half-way, "/broken" gives 500, and
/// any other path gives its file or 404.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private int requests;

    public LoopbackServer()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            try
            {
                while (true)
                    _ = AnswerQuietly(await listener.AcceptTcpClientAsync(stop.Token));
            }
            catch (Exception closed) when (stop.IsCancellationRequested
                && closed is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                // Closed: the test is over.
            }
        });
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    public Dictionary<string, (string Type, byte[] Body)> Files { get; } = [];

    public int Requests => Volatile.Read(ref requests);

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
        stop.Dispose();
    }

    // A client that hangs up, or a test that ends mid-answer, is no fault of the server's.
    private async Task AnswerQuietly(TcpClient client)
    {
        try
        {
            await Answer(client);
        }
        catch (Exception gone) when (gone is IOException or ObjectDisposedException or OperationCanceledException)
        {
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        using var reader = new StreamReader(stream);
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;

        Interlocked.Increment(ref requests);
        if (path == "/silent")
            await Task.Delay(Timeout.Infinite, stop.Token);

        var (status, type, body, promised) = path switch
        {
            "/cut" => (200, "image/png", new byte[500], 1000),
            "/broken" => (500, "text/html", [], 0),
            _ when Files.TryGetValue(path, out var file) => (200, file.Type, file.Body, file.Body.Length),
            _ => (404, "text/html", [], 0),
        };
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 {status} X\r\nContent-Type: {type}\r\nContent-Length: {promised}\r\nConnection: close\r\n\r\n"));
        await stream.WriteAsync(body);
    }
}
