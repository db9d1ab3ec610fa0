namespace Maltrove.Web;

/// <summary>How a download ended.</summary>
internal enum DownloadStatus
{
    Success = 0,
    UnknownError = 1,
    SaveFailed = 100,
    NoSpaceOnDisk = 101,
    BadRequest = 400,
    Canceled = 401,
    TimedOut = 408,
    ServerError = 500,
}
