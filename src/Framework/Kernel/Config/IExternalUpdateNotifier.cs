namespace Maltrove;

/// <summary>An object in the configuration that is told when a patch has changed it.</summary>
public interface IExternalUpdateNotifier
{
    void UpdatedExternally();
}
