/*
 * Resolves a path against the folder that a TargetDirectory stands for, then reads, writes, moves
 * or deletes there. Operations that change the disk first ask WritablePath for the full path; null
 * means that the target is the shipped files, and the operation ends with a logged error instead
 * of an exception. Text is written as UTF-8 through the binary writers. The synchronous methods
 * let I/O exceptions reach the caller, while the background write logs them.
 */
using System.Text;
using Brisklane.Engine.Platform;

namespace Maltrove.Utility;

/// <summary>
/// File access relative to the application's folders. The shipped files cannot be changed through it.
/// </summary>
public static class FileUtility
{
    private const int WriteBufferSize = 4096;
    private const string CannotModify = "You can't modify Streaming Assets in runtime!";
    private const string CannotWrite = "You can't write to Streaming assets in runtime!";

    /// <summary>
    /// Only builds the path and does not touch the disk, so the result need not exist.
    /// </summary>
    public static string GetGlobalPathToFile(string relativePath, TargetDirectory targetDirectory) =>
        targetDirectory switch
        {
            TargetDirectory.Global => relativePath,
            TargetDirectory.DataPath => Path.Combine(AppContext.BaseDirectory, relativePath),
            TargetDirectory.PersistentDataPath => Path.Combine(Application.DataDirectory, relativePath),
            TargetDirectory.Cache => Path.Combine(Application.CacheDirectory, relativePath),
            TargetDirectory.StreamingAssets => Path.Combine(Application.AssetsDirectory, relativePath),
            _ => throw new ArgumentOutOfRangeException(nameof(targetDirectory)),
        };

    public static bool FileExists(string relativePath, TargetDirectory target) =>
        File.Exists(GetGlobalPathToFile(relativePath, target));

    public static bool DirectoryExists(string relativePath, TargetDirectory target) =>
        Directory.Exists(GetGlobalPathToFile(relativePath, target));

    public static string ReadTextFile(string relativePath, TargetDirectory target)
    {
        // Shipped text always gains a final line end unless it is empty: "a\nb" comes back as two
        // lines that both end in Environment.NewLine. Text from other targets is returned with its
        // line ends unchanged.
        var path = GetGlobalPathToFile(relativePath, target);

        // Shipped text reads the same whichever line ends it was packaged with.
        return target == TargetDirectory.StreamingAssets
            ? string.Concat(File.ReadLines(path).Select(line => line + Environment.NewLine))
            : File.ReadAllText(path);
    }

    public static byte[] ReadBinaryFile(string relativePath, TargetDirectory target) =>
        File.ReadAllBytes(GetGlobalPathToFile(relativePath, target));

    public static void WriteTextFile(string relativePath, string text, TargetDirectory target) =>
        WriteBinaryFile(relativePath, Encoding.UTF8.GetBytes(text), target);

    public static void WriteBinaryFile(string relativePath, byte[] bytes, TargetDirectory target)
    {
        // An existing file is replaced. The parent folder is made first because File.WriteAllBytes
        // does not create folders.
        if (WritablePath(relativePath, target, CannotWrite) is { } path)
            File.WriteAllBytes(WithParentDirectory(path), bytes);
    }

    public static void WriteTextFileAsync(string relativePath, string text, TargetDirectory target, Action? callback) =>
        WriteBinaryFileAsync(relativePath, Encoding.UTF8.GetBytes(text), target, callback);

    /// <summary>Writes in the background and calls back on the writing thread. A failure is logged instead.</summary>
    public static void WriteBinaryFileAsync(string relativePath, byte[] bytes, TargetDirectory target, Action? callback)
    {
        // The target is checked on the caller's thread, and a refused write never calls back. The
        // task is dropped, so the callback is the only sign of success. The bytes are not copied,
        // so the caller must leave the array alone until then.
        if (WritablePath(relativePath, target, CannotWrite) is { } path)
            _ = Task.Run(() => WriteInBackground(path, bytes, callback));
    }

    public static void CreateDirectory(string relativePath, TargetDirectory target)
    {
        if (WritablePath(relativePath, target, CannotModify) is { } path)
            Directory.CreateDirectory(path);
    }

    public static void DeleteFile(string relativePath, TargetDirectory target)
    {
        // File.Delete ignores a missing file but throws when its folder is missing; the check
        // makes both cases do nothing.
        if (WritablePath(relativePath, target, CannotModify) is { } path && File.Exists(path))
            File.Delete(path);
    }

    public static void DeleteDirectory(string relativePath, TargetDirectory target)
    {
        if (WritablePath(relativePath, target, CannotModify) is { } path && Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    }

    public static void MoveFile(string oldRelativePath, string newRelativePath, TargetDirectory target)
    {
        // Both paths share one target, so checking the destination covers the source as well.
        if (WritablePath(newRelativePath, target, CannotModify) is not { } destination)
            return;

        if (File.Exists(destination))
            throw new IOException("Cannot move file to the occupied path.");

        File.Move(GetGlobalPathToFile(oldRelativePath, target), WithParentDirectory(destination));
    }

    /// <summary>
    /// Joins with '/' on every platform, unlike Path.Combine. The parts "a", "b/" and "c" give
    /// "a/b/c", because a separator is added only where the text so far does not end in one.
    /// </summary>
    public static string CombinePath(params ReadOnlySpan<string> parts)
    {
        var path = new StringBuilder();
        foreach (var part in parts)
        {
            if (path.Length > 0 && path[^1] != '/')
                path.Append('/');

            path.Append(part);
        }

        return path.ToString();
    }

    public static string FixPathFileProtocol(string path) =>
        path.Contains("://", StringComparison.Ordinal) ? path : "file://" + path;

    private static string? WritablePath(string relativePath, TargetDirectory target, string refusal)
    {
        if (target != TargetDirectory.StreamingAssets)
            return GetGlobalPathToFile(relativePath, target);

        Log.Error(refusal);
        return null;
    }

    private static string WithParentDirectory(string path)
    {
        // The parent is null for a root and empty for a bare file name, and neither needs a
        // folder. Creating a folder that exists does nothing.
        if (Path.GetDirectoryName(path) is { Length: > 0 } parent)
            Directory.CreateDirectory(parent);

        return path;
    }

    private static async Task WriteInBackground(string path, byte[] bytes, Action? callback)
    {
        try
        {
            // The inner scope closes the file before the callback runs, so the callback can open
            // or move it.
            await using (var file = File.Create(WithParentDirectory(path), WriteBufferSize, FileOptions.Asynchronous))
                await file.WriteAsync(bytes);

            callback?.Invoke();
        }
        catch (Exception failure)
        {
            // Nothing awaits this task, so an exception not caught here would go unnoticed.
            // Exceptions from the callback end up here as well, after the file has been written.
            Log.Error(failure);
        }
    }
}
