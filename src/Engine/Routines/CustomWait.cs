namespace Brisklane.Engine.Routines;

/// <summary>
/// The base of waits that other layers define. It is asked when it is yielded, and then once a frame.
/// </summary>
public abstract class CustomWait : Wait
{
    public abstract bool KeepWaiting { get; }

    internal sealed override bool IsAlreadyOver => !KeepWaiting;

    internal sealed override bool IsOver(Routine routine) => !KeepWaiting;
}
