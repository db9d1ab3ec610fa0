using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using Maltrove.Utility;

namespace Maltrove.Web;

/// <summary>Fetches one file over HTTP in the background, and reports on the main thread.</summary>
[SuppressMessage("Design", "CA1001", Justification = "A cancellation source without a timer holds nothing to release.")]
internal sealed class FileDownload(string url, string destinationPath, TimeSpan timeout)
{
    private const int BufferSize = 64 * 1024;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource cancellation = new();

    public string DestinationPath => destinationPath;

    public static bool IsValidUrl(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>
    /// The end is always reported, a cancelled one too. What a failure leaves on disk is the caller's.
    /// </summary>
    public void Start(Action<float>? progress, Action<DownloadResult> ended) => _ = Task.Run(async () =>
    {
        var result = await Run(fraction => ThreadUtility.ExecuteOnMainThread(() =>
        {
            if (!cancellation.IsCancellationRequested)
                progress?.Invoke(fraction);
        }));
        ThreadUtility.ExecuteOnMainThread(() => ended(result));
    });

    // Asynchronously, or the rest of the download could run on the caller's thread, inside this call.
    public void Cancel() => _ = cancellation.CancelAsync();

    private async Task<DownloadResult> Run(Action<float> report)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation.Token);
        if (timeout > TimeSpan.Zero)
            deadline.CancelAfter(timeout);

        try
        {
            return await Fetch(report, deadline.Token);
        }
        catch (Exception failure)
        {
            return failure switch
            {
                _ when cancellation.IsCancellationRequested => new(DownloadStatus.Canceled),
                _ when deadline.IsCancellationRequested => new(DownloadStatus.TimedOut, "The download timed out."),
                HttpIOException or { InnerException: SocketException } =>
                    new(DownloadStatus.UnknownError, failure.Message),
                IOException or UnauthorizedAccessException => DownloadResult.NotSaved(failure),
                _ => new(DownloadStatus.UnknownError, failure.Message),
            };
        }
    }

    private async Task<DownloadResult> Fetch(Action<float> report, CancellationToken token)
    {
        using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, token);
        if (!response.IsSuccessStatusCode)
        {
            var code = (int)response.StatusCode;
            var status = code >= 500 ? DownloadStatus.ServerError : DownloadStatus.BadRequest;
            return new(status, $"The server answered {code}.");
        }

        Directory.CreateDirectory(Path.GetDirectoryName(destinationPath)!);
        await using var body = await response.Content.ReadAsStreamAsync(token);
        await using var file = File.Create(destinationPath);
        var buffer = new byte[BufferSize];
        while (await body.ReadAsync(buffer, token) is > 0 and var count)
        {
            await file.WriteAsync(buffer.AsMemory(0, count), token);
            if (response.Content.Headers.ContentLength is { } total && file.Position < total)
                report((float)file.Position / total);
        }

        report(1);
        return new(DownloadStatus.Success, ContentType: response.Content.Headers.ContentType?.MediaType);
    }
}
