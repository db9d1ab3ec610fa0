namespace Maltrove.Plugins;

/// <summary>The event tracking of a plug-ins service.</summary>
public interface IPluginsTracking
{
    void LogEvent(string name);
}
