using Brisklane.Engine.Platform;

namespace Brisklane.Desktop.Storage;

/// <summary>
/// Room on the disk held for the store, as a file of reserved space, so that the log, the analytics and the start-up
/// profile can never take what the store needs. It is let go when the store needs it, and taken again at the end.
/// </summary>
internal sealed class StoreRoom(string directory)
{
    private const long LeastBytes = 128 << 10;

    // The store is written beside its old copy and its spare, and it grows as the game goes on.
    private const int StoreSizes = 4;

    private readonly string path = Path.Combine(directory, "store.room");
    private readonly string storePath = Path.Combine(directory, "store.json");

    public void Take()
    {
        var size = Math.Max(LeastBytes, StoreSizes * (File.Exists(storePath) ? new FileInfo(storePath).Length : 0));
        if (File.Exists(path) && new FileInfo(path).Length >= size)
            return;

        try
        {
            // Allocated, not sparse: a file of zeros would take no room on a compressing file system.
            using var file = new FileStream(path, new FileStreamOptions
            {
                Mode = FileMode.Create,
                Access = FileAccess.Write,
                PreallocationSize = size,
            });
            file.SetLength(size);
        }
        catch (IOException exception)
        {
            Release();
            EngineLog.Warning($"No room could be kept for the saved game: {exception.Message}");
        }
    }

    public void Release()
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"The room kept for the saved game could not be let go: {exception.Message}");
        }
    }
}
