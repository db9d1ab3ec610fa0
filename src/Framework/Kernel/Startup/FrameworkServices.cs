using Maltrove.Advertisements;
using Maltrove.Audio;
using Maltrove.Data;
using Maltrove.Engine;
using Maltrove.Logging;
using Maltrove.Plugins;
using Maltrove.States;
using Maltrove.Store;

namespace Maltrove.Initialization;

/// <summary>The framework's services. Among those that do not depend on each other, this order decides.</summary>
public static class FrameworkServices
{
    // Saved data and the application's states come first, then what the player sees, touches and hears.
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(IDataService),
        typeof(IDateTimeProviderService),
        typeof(IStoreService),
        typeof(IStateService),
        typeof(IPluginsService),
        typeof(IFrameHostService),
        typeof(ILoggerConfiguratorService),
        typeof(IAudioService),
        typeof(IAdvertsService),
    ];
}
