using Brisklane.Engine.Graphics;

namespace Maltrove.Assets;

/// <summary>Turns a local file into what a request asked for. Packed files that are still open are shared.</summary>
internal sealed class AssetLoader
{
    private const string BadTexture = "Requested texture cannot be loaded. Make sure it is encoded as jpg or png.";
    private const string BadBundle =
        "Requested asset bundle cannot be loaded. Make sure it has not been loaded already.";

    private readonly Dictionary<string, AssetBundle> bundles = [];

    public void Load(AssetRequest request, CacheEntry entry)
    {
        entry.MarkUsed();
        Load(request, entry.FilePath);
    }

    public void Load(AssetRequest request, string path)
    {
        request.State = AssetRequestState.Loading;
        if (request is TextureRequest texture)
            LoadTexture(texture, path);
        else if (request is not BundleRequest bundle)
            Exceptions.Throw(new ArgumentException($"Unsupported AssetRequest type: {request.GetType()}."));
        else if (!TryLoadBundleFromMemory(path, bundle))
            Core.FrameHost.StartRoutine(LoadBundle(bundle, path));
    }

    private static void LoadTexture(TextureRequest request, string path)
    {
        request.LoadedTexture = OrNullIfUnreadable(() => ImageDecoder.Decode(File.ReadAllBytes(path)));
        Conclude(request, request.LoadedTexture is not null, BadTexture);
    }

    private static void Conclude(AssetRequest request, bool loaded, string error)
    {
        if (loaded)
            request.Finish(success: true);
        else
            request.Fail(AssetsRequestStatusCode.ResourceLoadFailed, error);
    }

    private static T? OrNullIfUnreadable<T>(Func<T?> read)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    private IEnumerator<Wait> LoadBundle(BundleRequest request, string path)
    {
        // Held in memory, so that the cache can replace or delete the file while the bundle is open.
        var opening =
            Task.Run(() => OrNullIfUnreadable(() => new AssetBundle(path, new MemoryStream(File.ReadAllBytes(path)))));
        yield return Wait.For(opening);
        if (TryLoadBundleFromMemory(path, request))
            yield break;

        if (opening.Result is { } opened)
            request.Bundle = bundles[path] = opened;

        Conclude(request, request.Bundle is not null, BadBundle);
    }

    private bool TryLoadBundleFromMemory(string name, BundleRequest request)
    {
        if (bundles.GetValueOrDefault(name) is not { IsOpen: true } open)
            return false;

        Log.InfoFormat("Loading asset bundle \"{0}\" from memory...", name);
        request.Bundle = open;
        request.Finish(success: true);
        return true;
    }
}
