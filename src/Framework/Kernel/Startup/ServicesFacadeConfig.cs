using Maltrove.Config;

namespace Maltrove.Initialization;

/// <summary>Says how the services are started, and which classes implement them.</summary>
public sealed class ServicesFacadeConfig : ConfigNode
{
    public const string ConfigKey = "servicesFacade";

    public bool initializeCoreAutomatically = true;
    public string remoteConfigHandlerTypeName = "Maltrove.Initialization.PluginsRemoteConfigHandler";
    public bool waitForRemoteConfig;

    /// <summary>A scene that stays loaded while the services start.</summary>
    public string coreInitScenePath = "";

    public ServicesConfig servicesConfig = new();

    /// <summary>The full names of implementations whose failure does not stop start-up after all.</summary>
    public List<string> ignoredInitializationFailureTypes = [];

    public override string Key => ConfigKey;
}
