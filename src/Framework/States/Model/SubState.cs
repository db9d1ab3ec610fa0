namespace Maltrove.States;

/// <summary>A state on top of a full one. It stays loaded after it has left, so entering it again is cheap.</summary>
public abstract class SubState : State, ISubState
{
    public event Action<ISubState>? WillLeave;

    public event Action<ISubState>? WillAbort;

    /// <summary>The service that entered this substate.</summary>
    internal StateService? StateService { get; set; }

    public virtual void Leave()
    {
        WillLeave?.Invoke(this);
        if (StateService is null)
            Log.Error("This substate was not initialised yet, but Leave was called!");
        else
            StateService.FinalizeSubstate(this);
    }

    /// <summary>For the state service, when a switch clears the substates.</summary>
    public void Abort()
    {
        WillAbort?.Invoke(this);
        Aborted();
    }

    public virtual void Aborted()
    {
    }

    public virtual void WillTerminate(IState expropriation)
    {
    }
}
