namespace Maltrove.Events;

/// <summary>Fires bound events from the control on the same object. Without that control they never fire.</summary>
public abstract class EventBinding<TControl> : Component
    where TControl : Component
{
    private TControl? control;

    protected sealed override void OnWake()
    {
        InitializeEvents();
        control = Get<TControl>();
        if (control is not null)
            Subscribe(control);
    }

    protected sealed override void OnDestroy()
    {
        if (control is not null)
            Unsubscribe(control);
    }

    protected abstract void InitializeEvents();

    protected abstract void Subscribe(TControl control);

    protected abstract void Unsubscribe(TControl control);
}
