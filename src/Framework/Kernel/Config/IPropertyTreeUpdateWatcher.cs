namespace Maltrove.Config;

/// <summary>An object made from the whole configuration that is told when the tree has changed.</summary>
public interface IPropertyTreeUpdateWatcher
{
    void OwnerPropertyTreeUpdated();
}
