/*
 * Runs the assets service against a local server and a data directory on disk, and judges it by
 * request results, the number of server requests and the files left behind. Start configures the
 * service with JSON resource definitions and has to come before any use of Assets; entries that
 * the start-up clean-up should find must be on disk before it. Await pumps the host until a
 * request is done, so a result read without it must have been ready when the call returned.
 */
using System.IO.Compression;
using Maltrove.Assets;
using SkiaSharp;

namespace Brisklane.Framework.Tests.Kernel;

public sealed class AssetsServiceTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly CoreHost core = new CoreHost().With(typeof(IAssetsService));

    private static IAssetsService Assets => Core.Assets;

    /// <summary>
    /// Lists the disk anew at each read. Paths are relative to the data directory, with forward
    /// slashes and in ordinal order, so they compare alike on any platform, and files outside the
    /// cache folders count too.
    /// </summary>
    private string[] CachedFiles =>
    [
        .. Directory.GetFiles(core.Host.DataDirectory, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(core.Host.DataDirectory, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    public void Dispose()
    {
        core.Dispose();
        server.Dispose();
    }

    [Fact]
    public void A_texture_is_downloaded_once_and_then_loaded_and_deleted_where_it_was_moved_to()
    {
        server.Files["/logo"] = ("image/png", Image(SKEncodedImageFormat.Png));
        Start("""{"identifier":"/art/logo","defaultVariant":{"requiredVersion":2,"serverRelativePath":"/logo"}}""");
        List<float> progress = [];

        var first = Assets.LoadTexture("/art/logo", null, null, progress.Add);
        // Asked while the first download is still running, so it is turned away and causes no
        // second server request.
        var rival = Assets.LoadTexture("/art/logo");
        Await(first);
        var again = Assets.LoadTexture("/art/logo");

        Assert.Equal(AssetsRequestStatusCode.AlreadyDownloading, rival.StatusCode);
        // Row 1 is the upper one, as texture rows count from the bottom, so red there shows that
        // the image was not flipped.
        Assert.All([first, again], request => Assert.Equal(new Color(1, 0, 0), request.LoadedTexture?.GetPixel(0, 1)));
        Assert.Equal((1, 1f), (server.Requests, progress[^1]));
        Assert.Equal(["AssetBundles/art/logo.meta", "AssetBundles/art/logo.png"], CachedFiles);

        Assets.DeleteCachedResource("/art/logo");
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(core.Host.DataDirectory, "AssetBundles")));
    }

    [Theory]
    [InlineData("/missing", AssetsRequestStatusCode.BadWebRequest, "404")]
    [InlineData("/broken", AssetsRequestStatusCode.ServerError, "500")]
    [InlineData("/silent", AssetsRequestStatusCode.UnknownError, "timed out")]
    [InlineData("/cut", AssetsRequestStatusCode.UnknownError, "prematurely")]
    [InlineData("file:///etc/hostname", AssetsRequestStatusCode.BadWebRequest, "Invalid web request")]
    public void A_failed_download_says_why_and_leaves_nothing_behind(string address, int status, string reason)
    {
        // Only the silent address gets the short timeout; the others must fail for their own
        // reason before 60000 is up.
        Start(timeout: address == "/silent" ? 100 : 60000);

        var request = Await(Assets.LoadTemporaryTexture(address[0] == '/' ? server.Url + address : address, 1));

        Assert.Equal((false, status), (request.IsSuccessful, request.StatusCode));
        Assert.Contains(reason, request.Error, StringComparison.Ordinal);
        Assert.Empty(CachedFiles);
    }

    [Fact]
    public void A_newer_download_replaces_the_older_file_and_a_file_that_is_no_image_does_not_load()
    {
        Start();
        var url = server.Url + "/advert.bin";
        server.Files["/advert.bin"] = ("image/png", "not an image"u8.ToArray());
        Assert.Equal(AssetsRequestStatusCode.ResourceLoadFailed, Await(Assets.LoadTemporaryTexture(url, 1)).StatusCode);

        // The extension comes from the media type without its parameters, not from the .bin in the
        // address. Nothing of version 1 may remain.
        server.Files["/advert.bin"] = ("image/jpeg; quality=high", Image(SKEncodedImageFormat.Jpeg));
        string? path = null;
        Assets.DownloadTemporaryResource(url, 2, null, download => path = download.DestinationPath, null);
        core.Host.WaitUntil(() => path is not null);

        Assert.Equal([".jpg", ".meta"], CachedFiles.Select(Path.GetExtension));
        Assert.Equal(Assets.GetCachedTemporaryResourcePath(url), path);
        Assert.True(Assets.LoadTemporaryTexture(url, 2).IsSuccessful);
    }

    /// <summary>
    /// The definition requires version 2: a shipped 1 is too old and is downloaded instead, 2 is
    /// used as it is, and 3 is used with a warning.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(3, 0, 1)]
    public void A_shipped_copy_serves_unless_it_is_too_old(int shippedVersion, int downloads, int warnings)
    {
        server.Files["/logo"] = ("image/png", Image(SKEncodedImageFormat.Png));
        var shipped = Path.Combine(core.Host.DataDirectory, "shipped.png").Replace('\\', '/');
        File.WriteAllBytes(shipped, server.Files["/logo"].Body);
        Start($$"""
            {"identifier":"logo","defaultVariant":{"requiredVersion":2,"serverRelativePath":"logo",
             "streamingAssetsPath":"{{shipped}}","versionInStreamingAssets":{{shippedVersion}} } }
            """);

        var request = Await(Assets.LoadTexture("logo"));

        Assert.Equal((true, downloads, warnings), (request.IsSuccessful, server.Requests, core.Warnings.Count));
    }

    [Fact]
    public void Cancelling_ends_the_request_once_and_frees_the_variant()
    {
        Start("""{"identifier":"map","variants":[{"identifier":"hd","serverRelativePath":"silent"}]}""");
        // Only the variant hd is defined, so a call that names none fails until hd is made a
        // default.
        Assert.Throws<ArgumentException>(() => Assets.LoadBundle("map"));
        Assets.AddDefaultVariant("hd");
        var endings = 0;
        var request = Assets.LoadBundle("map", _ => endings++);
        // Waits until the server has the request, so that the cancel meets a running download.
        core.Host.WaitUntil(() => server.Requests == 1);

        Assets.CancelDownload("map", "hd");

        Assert.Equal((1, 499, false), (endings, request.StatusCode, Assets.IsDownloadingResource("map")));
        Assert.Empty(core.Errors);
    }

    [Fact]
    public void A_bundle_in_the_former_layout_is_moved_opened_and_shared()
    {
        Start("""{"identifier":"pack","variants":[{"identifier":"hd","resourceName":"pack","requiredVersion":1}]}""");
        // Version 1 matches the definition, so no download is needed. Update mode accepts the
        // empty file that Cache writes as a new archive, and both usings close before the load, as
        // the archive is written out on disposal.
        using (var zip = ZipFile.Open(Cache("AssetBundles/pack", version: 1), ZipArchiveMode.Update))
        using (var entry = zip.CreateEntry("Assets/Horn.ogg").Open())
            entry.WriteByte(7);

        using var bundle = Await(Assets.LoadBundle("pack", "hd")).Bundle;

        Assert.Equal([7], bundle?.ReadBytes("assets/horn.ogg"));
        Assert.Same(bundle, Assets.LoadBundle("pack", "hd").Bundle);
        // The old file was named pack, which is now the name of a folder, so it has to make way
        // before the variant can be stored.
        Assert.Equal(["AssetBundles/pack/hd", "AssetBundles/pack/hd.meta"], CachedFiles);
    }

    [Fact]
    public void Start_up_removes_undefined_resources_and_temporary_files_that_lay_unused()
    {
        Cache("AssetBundles/kept", extension: ".png");
        Cache("AssetBundles/gone/hd", extension: ".png");
        // Ages of six and eight days lie on either side of the limit for unused temporary files.
        File.SetLastAccessTimeUtc(Cache("Temp/fresh", extension: ".jpg"), Time.UtcNow.AddDays(-6));
        File.SetLastAccessTimeUtc(Cache("Temp/stale", extension: ".jpg"), Time.UtcNow.AddDays(-8));

        Start("""{"identifier":"kept"}""");

        Assert.Equal(
            ["AssetBundles/kept.meta", "AssetBundles/kept.png", "Temp/fresh.jpg", "Temp/fresh.meta"], CachedFiles);
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData("a/../../..")]
    [InlineData(@"..\\..\\escape")]
    [InlineData("C:/escape")]
    [InlineData("")]
    public void No_identifier_or_address_leads_out_of_the_cache(string name)
    {
        Start($$"""{"identifier":"{{name}}","variants":[{"identifier":".."}]}""");
        // The test data carries doubled backslashes for the JSON; the identifier that the service
        // sees has single ones.
        var (id, data) = (name.Replace(@"\\", @"\", StringComparison.Ordinal), core.Host.DataDirectory);

        AssertInside(Path.Combine(data, "AssetBundles"), Assets.GetCachedResourcePath(id, "..")!);
        AssertInside(Path.Combine(data, "Temp"), Assets.GetCachedTemporaryResourcePath("http://host/" + id));

        // GetFullPath resolves the dots before the comparison, and the added separator rules out
        // the directory itself and siblings whose names merely begin alike.
        static void AssertInside(string directory, string path) =>
            Assert.StartsWith(
                directory + Path.DirectorySeparatorChar, Path.GetFullPath(path), StringComparison.Ordinal);
    }

    [Fact]
    public void Tampered_metadata_leads_to_no_file_outside_the_cache()
    {
        var victim = Path.Combine(core.Host.DataDirectory, "victim.txt");
        File.WriteAllText(victim, "");
        // The folder must exist for the path to resolve: gone plus the extension leads up twice,
        // to victim.txt in the data directory. Clean-up of this undefined resource would delete
        // that file if it followed the metadata.
        var entry = Directory.CreateDirectory(Path.Combine(core.Host.DataDirectory, "AssetBundles/gone")).FullName;
        File.WriteAllText(entry + ".meta", """{"fileExtension":"/../../victim.txt"}""");

        Start();

        Assert.Equal(["victim.txt"], CachedFiles);
    }

    // Red on top and transparent below, so that the order of the rows shows.
    private static byte[] Image(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(1, 2);
        bitmap.Erase(SKColors.Transparent);
        bitmap.SetPixel(0, 0, SKColors.Red);
        using var encoded = bitmap.Encode(format, 100);
        return encoded.ToArray();
    }

    /// <summary>
    /// The resource is a JSON fragment placed inside the list, and an empty one leaves no resources
    /// defined.
    /// </summary>
    private void Start(string resource = "", int timeout = 60000) => core
        .Configure(
            "CoreAssets",
            $$"""{"timeout":{{timeout}},"serverConfig":{"url":"{{server.Url}}/"},"resources":[{{resource}}]}""")
        .Start();

    private T Await<T>(T request)
        where T : IAssetRequest
    {
        core.Host.WaitUntil(() => request.IsDone);
        return request;
    }

    /// <summary>
    /// Puts an empty data file and its metadata into the cache and returns the path of the data
    /// file. The name of the .meta file leaves out the extension, which is recorded inside it.
    /// </summary>
    private string Cache(string relativePath, int version = 0, string extension = "")
    {
        var path = Path.Combine(core.Host.DataDirectory, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path + ".meta", $$"""{"fileVersion":{{version}},"fileExtension":"{{extension}}"}""");
        File.WriteAllBytes(path + extension, []);
        return path + extension;
    }
}
