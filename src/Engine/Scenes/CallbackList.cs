namespace Brisklane.Engine.Scenes;

/// <summary>
/// The components that want one callback, by call order and then by arrival. Callbacks may enable and disable
/// components freely: newcomers wait for the next run, and the inactive are dropped as they are met.
/// </summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> members = [];
    private readonly List<Component> newcomers = [];

    public void Add(Component component)
    {
        if ((component.Traits.Overrides & ~component.Listed & callback) == 0)
            return;

        component.Listed |= callback;
        newcomers.Add(component);
    }

    public void Run()
    {
        foreach (var newcomer in newcomers)
            Insert(members, newcomer);
        newcomers.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (component.IsActive)
            {
                members[kept++] = component;
                component.Call(callback);
            }
            else
            {
                component.Listed &= ~callback;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>Adds the component after every one that is not called later than it.</summary>
    public static void Insert(List<Component> sorted, Component component)
    {
        var index = sorted.Count;
        while (index > 0 && sorted[index - 1].Traits.Order > component.Traits.Order)
            index--;
        sorted.Insert(index, component);
    }
}
