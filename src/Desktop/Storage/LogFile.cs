using System.Globalization;
using System.Text;
using Brisklane.Engine.Platform;

namespace Brisklane.Desktop.Storage;

/// <summary>Writes the engine's log to a file as it happens, and unhandled exceptions to the terminal too.</summary>
internal sealed class LogFile : IDisposable
{
    // A fault that repeats every frame must not fill the disk that the saved game lives on.
    private const long MostBytes = 8 << 20;

    private readonly Lock gate = new();
    private readonly FileStream file;
    private bool closed;

    public LogFile(string path)
    {
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        EngineLog.Written += Write;
    }

    public void Dispose()
    {
        EngineLog.Written -= Write;
        lock (gate)
        {
            closed = true;
            file.Dispose();
        }
    }

    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (closed)
                return;
            if (entry.Exception is not null)
                Console.Error.WriteLine(entry.Message);
            Append(string.Create(
                CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {entry.Severity,-7} {entry.Message}"));
            closed = file.Position > MostBytes;
            if (closed)
                Append("The log is full; nothing more is written in this run.");
        }
    }

    private void Append(string line)
    {
        try
        {
            file.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
        catch (IOException)
        {
            // There is nowhere to report it, and a full disk is no reason to stop playing.
        }
    }
}
