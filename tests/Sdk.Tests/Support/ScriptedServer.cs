/*
 * Answers real HTTP requests from a test's script and keeps them for later checks. The constructor
 * picks a free port and starts a background loop, which passes each request to Answer until
 * Dispose closes the listener.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brisklane.Sdk.Tests.Support;

/// <summary>
/// A real HTTP server on loopback. The script gives a status and a body, or for a redirect its target.
/// </summary>
internal sealed class ScriptedServer : IDisposable
{
    private readonly HttpListener listener = new();

    public ScriptedServer(Func<string, int, (int Status, string Text)> script)
    {
        // Port 0 lets the system choose a free port. The probe must let go of it before the
        // listener can take it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://{probe.LocalEndpoint}";
        }

        listener.Prefixes.Add(Url + "/");
        listener.Start();
        // Requests are answered one after another, so the script never runs twice at once.
        _ = Task.Run(async () =>
        {
            try
            {
                while (true)
                    Answer(await listener.GetContextAsync(), script);
            }
            catch (ObjectDisposedException) when (!listener.IsListening)
            {
                // Closed: the test is over.
            }
        });
    }

    public string Url { get; }

    public ConcurrentQueue<(string Line, string Body)> Requests { get; } = [];

    public void Dispose() => listener.Close();

    private void Answer(HttpListenerContext context, Func<string, int, (int Status, string Text)> script)
    {
        var (request, response) = (context.Request, context.Response);
        using var reader = new StreamReader(request.InputStream);
        // The count is taken before this request is added, so the script sees 0 for the first one.
        var (status, text) = script(request.RawUrl!, Requests.Count);
        Requests.Enqueue(($"{request.HttpMethod} {request.RawUrl} {request.ContentType}".Trim(), reader.ReadToEnd()));
        if (status == 302)
            response.RedirectLocation = text;
        response.StatusCode = status;
        response.Close(Encoding.UTF8.GetBytes(text), willBlock: true);
    }
}
