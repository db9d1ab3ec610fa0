namespace Maltrove.UI.Utils;

/// <summary>Small operations for the code of windows.</summary>
public static class UiUtils
{
    /// <summary>Exchanges two entries. An index outside the list leaves it as it is.</summary>
    public static void Swap<T>(IList<T> list, int indexA, int indexB)
    {
        if ((uint)indexA < list.Count && (uint)indexB < list.Count)
            (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
    }

    public static T? GetComponentInParentExcludingSelf<T>(Component component)
        where T : class
    {
        for (var ancestor = component.Transform.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor.SceneObject.Get<T>() is { } found)
                return found;
        }

        return null;
    }
}
