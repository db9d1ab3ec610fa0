/*
 * Gathers newly enabled components in call order, and before each run calls OnStart on those that
 * have not had it and offers them to the three lists, which take only components that override
 * their callback and are not listed yet.
 */
namespace Brisklane.Engine.Scenes;

/// <summary>Runs the recurring callbacks of the active components, each only once it has started.</summary>
internal sealed class ComponentSchedule
{
    private readonly CallbackList step = new(Callback.Step);
    private readonly CallbackList frame = new(Callback.Frame);
    private readonly CallbackList lateFrame = new(Callback.LateFrame);
    private List<Component> enabled = [];
    private List<Component> starting = [];

    public void Add(Component component)
    {
        const Callback scheduled = Callback.Start | Callback.Step | Callback.Frame | Callback.LateFrame;
        if ((component.Traits.Overrides & scheduled) != 0)
            CallbackList.Insert(enabled, component);
    }

    public void RunStep() => Run(step);

    public void RunFrame() => Run(frame);

    public void RunLateFrame() => Run(lateFrame);

    private void Run(CallbackList list)
    {
        // OnStart may enable further components, which must also start before the list runs.
        while (enabled.Count > 0)
            StartEnabled();
        list.Run();
    }

    private void StartEnabled()
    {
        (starting, enabled) = (enabled, starting);
        // The swap lets Add insert into enabled during this loop without disturbing it.
        foreach (var component in starting)
        {
            if (!component.IsActive)
                continue;

            component.StartOnce();
            step.Add(component);
            frame.Add(component);
            lateFrame.Add(component);
        }

        starting.Clear();
    }
}
