/*
 * Prepares the process-wide performance state for one test and clears it afterwards. Since that
 * state is static, only one instance may be in use at a time.
 */
using System.Reflection;
using Benchmarking;
using Brisklane.Engine.Headless;
using Performance;

namespace Brisklane.Game.Tests.Performance;

/// <summary>A world whose performance class has been derived from given marks and settings.</summary>
internal sealed class RatedComputer : IDisposable
{
    public RatedComputer(string? frameRate, DevicePerformanceSettings? settings = null, string? memory = "High")
    {
        // The order matters: old state goes first, then marks and settings are put in place, and
        // InitPerformance reads them last. The Host initialiser has already run, so the marks go
        // to the new world's store. A null mark is left out, as if never measured.
        Forget();
        if (memory is not null)
            ResultSaver.SaveRecord("RAM", memory);
        if (frameRate is not null)
            ResultSaver.SaveRecord("FPS", frameRate);
        Resources.Register(DevicePerformanceSettings.SettingsPath, () => settings ?? new DevicePerformanceSettings());
        DevicePerformance.InitPerformance();
    }

    public HeadlessHost Host { get; } = new();

    public static DevicePerformanceSettings Disabling(PerformanceFunctionality what, DevicePerformanceClass upTo) =>
        new() { disabledFunctionalities = [new() { functionalityType = what, classes = [upTo] }] };

    public void Dispose()
    {
        Host.Dispose();
        Forget();
    }

    // The class and its settings are established once in a process.
    private static void Forget()
    {
        foreach (var type in new[] { typeof(DevicePerformance), typeof(DevicePerformanceSettings) })
        {
            // Private static fields include those behind events, so handlers left by a test go
            // too. Constants are skipped because they can't be set; null resets a value type to
            // its default.
            var fields = type.GetFields(BindingFlags.Static | BindingFlags.NonPublic);
            foreach (var field in fields.Where(each => !each.IsLiteral))
                field.SetValue(null, null);
        }
    }
}
