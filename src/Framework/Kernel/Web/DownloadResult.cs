namespace Maltrove.Web;

/// <summary>The end of a download, with the reason for a failure or the content type of a success.</summary>
internal sealed record DownloadResult(DownloadStatus Status, string? Detail = null, string? ContentType = null)
{
    private const int UnixDiskFull = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    public static DownloadResult NotSaved(Exception failure) => new(
        failure.HResult is UnixDiskFull or WindowsDiskFull ? DownloadStatus.NoSpaceOnDisk : DownloadStatus.SaveFailed,
        failure.Message);
}
