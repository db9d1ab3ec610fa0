/*
 * Initialize subscribes to the core's success event if a parameter key is configured; the handler
 * then applies the patch at once or when the plug-ins service reports itself ready.
 */
using Maltrove.Config;

namespace Maltrove.Initialization;

/// <summary>
/// Applies the patch that the plug-ins service holds once start-up has succeeded. One that is downloaded later waits
/// for the next start.
/// </summary>
public sealed class PluginsRemoteConfigHandler : IRemoteConfigHandler
{
    private string coreDiffKey = "";

    public void Initialize(Action? configDownloadedCallback)
    {
        coreDiffKey = Core.Config
            .GetDeserializedPropertyTree<PluginsRemoteHandlerConfig>(PluginsRemoteHandlerConfig.ConfigKey).coreDiffKey;
        if (!string.IsNullOrEmpty(coreDiffKey))
            Core.InitializationSucceeded += OnCoreInitialized;

        // Runs without waiting for a download, even when start-up waits for this handler: the
        // patch comes from the plug-ins service, which is started only later.
        configDownloadedCallback?.Invoke();
    }

    public void Deinitialize(Action callback)
    {
        Core.InitializationSucceeded -= OnCoreInitialized;
        Core.Plugins?.Initialized -= ApplyRemotePatch;
        callback();
    }

    private void OnCoreInitialized()
    {
        if (Core.Plugins is { IsInitialized: true })
            ApplyRemotePatch();
        else
            Core.Plugins?.Initialized += ApplyRemotePatch;
    }

    private void ApplyRemotePatch()
    {
        // Unsubscribing first keeps a repeated Initialized event from applying a patch again.
        Core.Plugins?.Initialized -= ApplyRemotePatch;
        if (Core.Plugins?.Configuration.GetParameter(coreDiffKey, "") is { Length: > 0 } patch)
            ConfigTools.ApplyPatch(patch, permanent: true);
    }
}
