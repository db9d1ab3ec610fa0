namespace Maltrove.Plugins;

/// <summary>A bundle of outside services that a build may configure. The game ships with none.</summary>
[ServiceTypeKey(ServiceTypeKeyAttribute.Root + "pluginsServiceType", "Maltrove.TestPlugins.TestPluginsService")]
public interface IPluginsService : ICoreService
{
    event Action? Initialized;

    IPluginsConfiguration Configuration { get; }

    IPluginsTracking Tracking { get; }

    IPluginsSystem System { get; }
}
