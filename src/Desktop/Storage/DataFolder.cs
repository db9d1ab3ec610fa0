using Brisklane.Engine.Platform;

namespace Brisklane.Desktop.Storage;

/// <summary>The player's folder, claimed for one copy of the game, with its store and this run's log.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;
    private readonly LogFile log;

    /// <exception cref="StartupException">The folder cannot be used.</exception>
    public DataFolder(string path)
    {
        try
        {
            Location = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            claim = Claim();
            log = new LogFile(Path.Combine(Location, "log.txt"));
            Room = new StoreRoom(Location);
            Room.Take();
            Store = KeyValueStore.Open(Location);
            if (Store.RecoveryNotice is { } notice)
                Console.Error.WriteLine(notice);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Dispose();
            throw new StartupException(
                $"The data folder '{path}' cannot be read and written, so choose another with --data-dir.");
        }
    }

    public string Location { get; }

    public KeyValueStore Store { get; }

    public StoreRoom Room { get; }

    public void Dispose()
    {
        log?.Dispose();
        claim?.Dispose();
    }

    // The system drops the lock with the process, so a crash never leaves the folder claimed.
    private FileStream Claim()
    {
        try
        {
            return File.Open(Path.Combine(Location, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"{Application.Name} is already running with the data folder '{Location}'.");
        }
    }
}
