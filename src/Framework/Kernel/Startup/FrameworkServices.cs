using Maltrove.Advertisements;
using Maltrove.Audio;
using Maltrove.Data;
using Maltrove.Engine;
using Maltrove.Localization;
using Maltrove.Logging;
using Maltrove.Plugins;
using Maltrove.States;
using Maltrove.Store;
using Maltrove.UI;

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
        typeof(IUIService),
        typeof(IFrameHostService),
        typeof(ILoggerConfiguratorService),
        typeof(ILocalizationService),
        typeof(IAudioService),
        typeof(IAdvertsService),
    ];
}
