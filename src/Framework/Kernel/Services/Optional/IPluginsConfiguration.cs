namespace Maltrove.Plugins;

/// <summary>The remote parameters of a plug-ins service.</summary>
public interface IPluginsConfiguration
{
    event Action? NewConfigDownloaded;

    string GetParameter(string key, string defaultValue);
}
