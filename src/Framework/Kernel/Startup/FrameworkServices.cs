/*
 * Lists interfaces only, so being listed does not guarantee a start: CoreInitializer makes an
 * entry for an interface only when its configuration leads to a class.
 */
using Maltrove.Advertisements;
using Maltrove.Assets;
using Maltrove.Audio;
using Maltrove.Data;
using Maltrove.Engine;
using Maltrove.Input;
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
    /// <summary>
    /// Moving an element can change the start order of independent services, and with it the order
    /// in which they stop, which is the reverse.
    /// </summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        typeof(IDataService),
        typeof(IActivityService),
        typeof(IDateTimeProviderService),
        typeof(IStoreService),
        typeof(IStateService),
        typeof(IPluginsService),
        typeof(IUIService),
        typeof(IFrameHostService),
        typeof(ILoggerConfiguratorService),
        typeof(ILocalizationService),
        typeof(IInputService),
        typeof(IAudioService),
        typeof(IAssetsService),
        typeof(IAdvertsService),
    ];
}
