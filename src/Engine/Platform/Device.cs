using System.Globalization;
using System.Runtime.InteropServices;

namespace Brisklane.Engine.Platform;

/// <summary>Facts about the computer. The defaults describe this one; a host adds what only it knows.</summary>
public sealed record Device
{
    public static Device Current => World.Current.Host.Device;

    /// <summary>"Windows", "macOS" or "Linux".</summary>
    public string SystemName { get; init; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    public string SystemVersion { get; init; } = RuntimeInformation.OSDescription;

    public string Model { get; init; } = $"{RuntimeInformation.OSArchitecture} desktop";

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>The name that the graphics driver gives itself; empty without one.</summary>
    public string Graphics { get; init; } = "";

    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;
}
