using System.Globalization;
using Maltrove;
using Maltrove.Config;

namespace Brisklane.Content.Configuration;

/// <summary>The two texts that the framework reads at start-up: its configuration and the platform's number.</summary>
public static class CoreResources
{
    private static int DesktopPlatform =>
        OperatingSystem.IsWindows() ? Platform.WindowsStandalone
        : OperatingSystem.IsMacOS() ? Platform.macOS
        : Platform.Linux;

    public static void Register()
    {
        Resources.Register(ConfigTools.ConfigResourcePath, ReadConfig);
        Resources.Register(
            Platform.PlatformFileResourcePath, () => DesktopPlatform.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The document that the build joined from the files in assets/config.</summary>
    public static string ReadConfig()
    {
        var stream = typeof(CoreResources).Assembly.GetManifestResourceStream(ConfigTools.ConfigResourcePath)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
