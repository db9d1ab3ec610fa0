namespace Maltrove.Config;

/// <summary>The deprecated form of <see cref="IPropertyTreeUpdateWatcher"/>.</summary>
public interface IContainerUpdateWatcher
{
    void OwnerContainerUpdated();
}
