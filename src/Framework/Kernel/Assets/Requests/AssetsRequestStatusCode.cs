/*
 * Holds the numeric outcomes shared by asset requests and file downloads, with a text for each
 * public one. AssetFileDownloadRequest passes the downloader's status through
 * AnalyzeFileDownloaderStatusCode, then gives the resulting code to GetMessage to build its error.
 * Both switches compare plain numbers, so a changed value here must still agree with the
 * downloader's statuses.
 */
namespace Maltrove.Assets;

/// <summary>The ways in which an asset request can end.</summary>
public static class AssetsRequestStatusCode
{
    public const int Success = 0;
    public const int UnknownError = 1;
    public const int ResourceSaveFailed = 100;
    public const int NoSpaceOnDisk = 101;
    public const int ResourceLoadFailed = 200;
    public const int BadWebRequest = 400;
    public const int WebRequestCanceled = 401;
    public const int AlreadyDownloading = 402;
    public const int ClientClosedRequest = 499;
    public const int ServerError = 500;

    /// <summary>
    /// Known only as a downloader status: 102 becomes 100, while a code missing from the mapping,
    /// such as 499, becomes 1.
    /// </summary>
    private const int DestinationFileExists = 102;

    /// <summary>
    /// An unlisted code, such as 102, gives null, so callers must allow for a missing text.
    /// </summary>
    public static string? GetMessage(int statusCode) => statusCode switch
    {
        Success => "Loading the resource has loaded successfully.",
        UnknownError => "Unknown assets request error.",
        ResourceSaveFailed => "Unknown error while saving the resource on disk.",
        NoSpaceOnDisk => "Not enough space on disk to save the resource.",
        ResourceLoadFailed => "Unknown error while loading the resource to memory.",
        BadWebRequest => "Invalid web request. Check settings of the resource variant in the config.",
        WebRequestCanceled => "Web request has been cancelled.",
        AlreadyDownloading => "Already downloading the assets resource by another request.",
        ClientClosedRequest => "Client closed the request.",
        ServerError => "Unknown server error.",
        _ => null,
    };

    /// <summary>The status of a request whose download ended with the given one.</summary>
    public static int AnalyzeFileDownloaderStatusCode(int downloaderStatus) => downloaderStatus switch
    {
        Success or ResourceSaveFailed or NoSpaceOnDisk or BadWebRequest or WebRequestCanceled or ServerError =>
            downloaderStatus,
        DestinationFileExists => ResourceSaveFailed,
        _ => UnknownError,
    };
}
