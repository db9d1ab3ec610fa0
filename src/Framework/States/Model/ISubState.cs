namespace Maltrove.States;

/// <summary>A state that lives on top of a full one, until it leaves or a switch aborts it.</summary>
public interface ISubState : IState
{
    event Action<ISubState>? WillLeave;

    event Action<ISubState>? WillAbort;

    void Leave();

    void Abort();

    void Aborted();

    void WillTerminate(IState expropriation);
}
