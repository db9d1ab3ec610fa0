using System.Buffers;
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
    private readonly StringBuilder line = new();
    private readonly Encoder encoder = Encoding.UTF8.GetEncoder();
    private readonly ArrayBufferWriter<byte> bytes = new();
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
            line.Append(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {entry.Severity,-7} ");
            EndLine(entry.Message);
            closed = file.Position > MostBytes;
            if (closed)
                EndLine("The log is full; nothing more is written in this run.");
        }
    }

    // The game logs as it plays, at every sound for one, so a line is put together without leaving garbage.
    private void EndLine(string text)
    {
        foreach (var chunk in line.AppendLine(text).GetChunks())
            encoder.Convert(chunk.Span, bytes, flush: false, out _, out _);
        try
        {
            file.Write(bytes.WrittenSpan);
        }
        catch (IOException)
        {
            // There is nowhere to report it, and a full disk is no reason to stop playing.
        }

        line.Clear();
        bytes.ResetWrittenCount();
    }
}
