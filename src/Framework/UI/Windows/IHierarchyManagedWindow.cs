namespace Maltrove.UI.Internal;

/// <summary>The side of a window that only its hierarchy uses.</summary>
public interface IHierarchyManagedWindow
{
    /// <summary>Hides the window outside the queue and the history, and calls back however that ends.</summary>
    void DropInternal(Action callback);
}
