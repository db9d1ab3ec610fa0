namespace Maltrove.Initialization;

/// <summary>
/// The full type names of service implementations; an empty one means the default. Start-up reads them from the tree
/// by path, so a service's key works whether or not it has a field here.
/// </summary>
public sealed class ServicesConfig
{
    public string assetsServiceType = "";
    public string advertsServiceType = "";
    public string audioServiceType = "";
    public string dataServiceType = "";
    public string localizationServiceType = "";
    public string loggerConfiguratorServiceType = "";
    public string pluginsServiceType = "";
    public string stateServiceType = "";
    public string storeServiceType = "";
    public string dateTimeServiceType = "";
}
