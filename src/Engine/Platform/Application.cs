namespace Brisklane.Engine.Platform;

/// <summary>The running application: its name, its folders and its store.</summary>
public static class Application
{
    public const string Name = "Brisklane";
    public const string Identifier = "com.tollgrove.brisklane";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The read-only files shipped with the game.</summary>
    public static string AssetsDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The writable per-user folder.</summary>
    public static string DataDirectory => World.Current.Host.DataDirectory;

    /// <summary>For files that may be thrown away. Whoever writes there creates it.</summary>
    public static string CacheDirectory => Path.Combine(DataDirectory, "cache");

    public static KeyValueStore Store => World.Current.Host.Store;

    /// <inheritdoc cref="World.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>Opens an absolute http or https address in the browser, and refuses anything else.</summary>
    public static bool OpenUrl(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return World.Current.Host.OpenUrl(uri);

        EngineLog.Warning($"'{address}' is not a web address, so it was not opened.");
        return false;
    }
}
