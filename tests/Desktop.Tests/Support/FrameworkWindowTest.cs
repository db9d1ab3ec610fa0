/*
 * Runs the engine core and its content inside the window that the base test opens. Start opens the
 * host, registers content, then drives frames until the core reports itself initialized; Close
 * shuts the core down the same way before the host goes.
 */
using Brisklane.Content.Configuration;
using Brisklane.Content.Sounds;
using Brisklane.Content.Windows.Predefined;
using Maltrove.Audio;
using Maltrove.Engine;
using Maltrove.Localization;
using Maltrove.Logging;
using Maltrove.UI;

namespace Brisklane.Desktop.Tests.Support;

/// <summary>A test in a real window with the shipped sounds and predefined windows, but no game behind them.</summary>
public abstract class FrameworkWindowTest(VirtualScreen screen) : WindowTest(screen)
{
    private static readonly Type[] Services =
    [
        typeof(IFrameHostService), typeof(ILoggerConfiguratorService), typeof(ILocalizationService),
        typeof(IUIService), typeof(IAudioService),
    ];

    protected void Start(string? soundDriver = null)
    {
        Open(soundDriver);
        Host.World.Run(() =>
        {
            // Registered before the services start, inside the host's world.
            CoreResources.Register();
            SoundContent.Install();
            PredefinedTemplates.Register();
            Core.RuntimeInitializeOnLoad(Services);
        });
        RunUntil(() => Core.IsInitialized);
    }

    protected override void Close()
    {
        // A test that failed before initialization has no core to stop.
        if (Core.IsInitialized)
        {
            var stopped = false;
            Core.Deinitialize(() => stopped = true);
            RunUntil(() => stopped);
        }

        // Last, because RunUntil above still needs the host to run frames.
        base.Close();
    }
}
