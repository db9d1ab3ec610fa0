namespace Maltrove.Plugins;

/// <summary>A plug-ins service's requests to keep the player's input away from the game for a while.</summary>
public interface IPluginsSystem
{
    event Action? DisableAllTouches;

    event Action? EnableAllTouches;
}
