/*
 * Reads the build's platform number from a text resource and turns platform numbers into names.
 * The first read of Current loads the resource, and later reads use the stored number as long as
 * it is not negative. ReloadCurrentPlatformFile forces a fresh read.
 */
using System.Globalization;

namespace Maltrove;

/// <summary>The platform that this build is for, as its platform resource gives it.</summary>
public static class Platform
{
    public const int MissingPlatformFile = -2;
    public const int Unknown = 0;
    public const int iOS = 1;
    public const int tvOS = 2;
    public const int Android = 3;
    public const int Amazon = 4;
    public const int Windows = 5;
    /// <summary>
    /// Equal to Windows, so a switch over platforms can hold an arm for only one of the two names.
    /// </summary>
    public const int WSAPlayer = 5;
    public const int macOS = 7;
    public const int WindowsStandalone = 8;
    public const int Linux = 9;
    public const int WebGL = 10;
    public const int SamsungTV = 11;
    public const int Switch = 12;

    public const string PlatformFileResourcePath = "Core/BuildDefines/platformInfo";

    /// <summary>
    /// Negative means that no usable number is held: -1 before the first load, -2 when the resource
    /// is missing. Current tries to load again in both cases.
    /// </summary>
    private static int current = -1;

    public static IReadOnlyList<int> AllPlatforms { get; } =
        [iOS, tvOS, Amazon, Android, Windows, macOS, WindowsStandalone, Linux, WebGL, SamsungTV, Switch];

    public static int Current
    {
        get
        {
            if (current < 0)
                ReloadCurrentPlatformFile();

            return current;
        }
    }

    public static string CurrentPlatformName => GetPlatformName(Current);

    /// <summary>
    /// Text that is not a number gives Unknown, which is 0 and therefore counts as loaded.
    /// </summary>
    public static void ReloadCurrentPlatformFile() => current = Resources.Load<string>(PlatformFileResourcePath) switch
    {
        null => MissingPlatformFile,
        var text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : Unknown,
    };

    public static string GetPlatformName(int platform) => platform switch
    {
        iOS => nameof(iOS),
        tvOS => nameof(tvOS),
        Android => nameof(Android),
        Amazon => nameof(Amazon),
        WSAPlayer => nameof(WSAPlayer),
        macOS => nameof(macOS),
        WindowsStandalone => nameof(WindowsStandalone),
        Linux => nameof(Linux),
        WebGL => nameof(WebGL),
        SamsungTV => nameof(SamsungTV),
        Switch => "Nintendo Switch",
        _ => nameof(Unknown),
    };
}
