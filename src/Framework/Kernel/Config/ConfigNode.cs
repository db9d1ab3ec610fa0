using System.Runtime.Serialization;

namespace Maltrove.Config;

/// <summary>The typed form of one top-level key of the configuration. Its public fields are filled by name.</summary>
public abstract class ConfigNode : Asset, IDeserializationCallback, IExternalUpdateController, IExternalUpdateNotifier
{
    // Bookkeeping that a node may carry, and that the game never reads.
    public bool useThisConfig = true;
    public bool isUpToDateWithConfig = true;
    public string cachedValue = "";
    public PropertyTree? googleSheetsCache;

    /// <summary>Raised after a patch has changed this node.</summary>
    public event Action? UpdatedExternally;

    /// <summary>Never raised: listen to <see cref="UpdatedExternally"/>.</summary>
    public event Action? ContainerUpdated
    {
        add { }
        remove { }
    }

    public abstract string Key { get; }

    /// <summary>Only a hint: the configuration caches every node.</summary>
    public virtual bool SupportsCache => true;

    public virtual bool SupportsGoogleSheets => false;

    public virtual bool IsValid => true;

    public virtual bool WantsExternalUpdates => true;

    public virtual void OnWillSerialize()
    {
    }

    /// <summary>Runs once the node has been filled from the tree.</summary>
    public virtual void OnDeserialization(object? sender)
    {
    }

    /// <summary>Repairs the node's content, and says whether it changed anything.</summary>
    public virtual bool Validate() => false;

    void IExternalUpdateNotifier.UpdatedExternally()
    {
        OnContentExternallyUpdated();
        UpdatedExternally?.Invoke();
    }

    protected virtual void OnOwnerContainerUpdated()
    {
    }

    protected virtual void OnContentExternallyUpdated()
    {
    }
}
